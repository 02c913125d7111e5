#include "common.glsl"

in vec4 vBody;
in vec4 vRay;
in vec2 vUv;

void main() {
    vec3 ray = normalize(vRay.xyz);
    vec3 sky = mix(uHorizon * 1.2 + 0.1, uZenith, clamp(ray.y * 3.0, 0.0, 1.0));
    // Banks of cloud give lacquer something to mirror.
    sky *= 0.8 + 0.9 * smoothstep(0.35, 0.6, sin(ray.y * 34.0 + 1.6 * sin(ray.x * 5.0 + 1.0)) * sin(ray.x * 3.0 + 2.2));
    vec3 around = mix(uGroundLight * 0.5, sky, clamp(ray.y * 12.0 + 0.5, 0.0, 1.0));

    // The windscreen is the brightest thing that a cabin mirrors.
    float sheen = max(dot(ray, vec3(-0.2, 0.97, -0.14)), 0.0);
    sheen *= sheen;
    sheen *= sheen;
    float sun = clamp(dot(ray, uToSun) * 12.0 - 11.0, 0.0, 1.0);
    vec3 highlight = vBody.a * (uSkyLight * sheen * 0.3 + uSunlight * sun * sun * vBody.a * 0.5);

    vec3 body = vBody.rgb;
#ifdef GRAINED
    body *= texture(uTexture, vUv).rgb;
#endif
    fragColor = vec4(body + around * vRay.w + highlight, 1.0);
}
