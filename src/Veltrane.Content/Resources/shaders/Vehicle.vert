// Paint, glass, metal and lamps. The matt part of the light and the fog are worked out here, at the corners.
#include "common.glsl"

out vec4 vBody;   // the colour under the lacquer, and the gloss
out vec3 vMetal;  // how much of the surroundings the metal gives back
out vec3 vNormal;
out vec3 vSight;

void main() {
    vec3 world = worldPosition();
    vNormal = worldNormal();
    vSight = world - uEye;

    float clear = 1.0 - fogAt(world);
    float glow = max(aFinish.z, aFinish.w * uNight);
    float open = mix(0.7, 1.0, smoothstep(0.05, 0.65, aPosition.y));
    // A little light from the viewer's side keeps the traffic legible against the sun and in the dark.
    vec3 light = daylight(vNormal) + 0.3 * abs(dot(vNormal, normalize(vSight)));
    vec3 paint = aColor.rgb * uColor.rgb;
    vec3 body = paint * mix(min(light, 1.1) * open * (0.95 - 0.6 * aFinish.y), vec3(1.1), glow);

    float shine = clear * open * (1.0 - glow);
    vBody = vec4(mix(uHorizon, body, clear), aFinish.x * shine);
    vMetal = paint * aFinish.y * shine;
    gl_Position = project(world);
}
