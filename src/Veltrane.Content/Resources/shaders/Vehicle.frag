// What the lacquer and the metal mirror: the sky and the horizon on the road, strips of light in the showroom.
#include "common.glsl"

in vec4 vBody;
in vec3 vMetal;
in vec3 vNormal;
in vec3 vSight;

float ramp(float at, float steepness) { return clamp(at * steepness, 0.0, 1.0); }

void main() {
    vec3 normal = normalize(vNormal);
    vec3 sight = normalize(vSight);
    float facing = dot(normal, sight);
    vec3 ray = sight - 2.0 * facing * normal;

    float above = ramp(ray.y + 0.02, 24.0);
    vec3 around;
    if (uStudio > 0.5) {
        float wall = above * ramp(0.42 - ray.y, 2.6) * (0.35 + 0.9 * ramp(abs(abs(ray.z) - 0.55) - 0.1, 9.0));
        float strips = ramp(ray.y - 0.48, 3.0) * ramp(0.15 - abs(abs(ray.x) - 0.45), 16.0);
        around = vec3(0.07, 0.09, 0.14) + vec3(0.9, 0.97, 1.1) * (wall + 0.4 * above * ray.y + 1.5 * strips);
    } else {
        around = mix(uGroundLight * 0.6, mix(uHorizon * 1.25, uZenith, ramp(ray.y, 1.8)), above);
    }

    float grazing = 1.0 - abs(facing);
    grazing *= grazing;
    float lacquer = vBody.a * (0.13 + 0.5 * grazing * grazing);
    float sun = max(dot(ray, uToSun), 0.0);
    sun *= sun;
    sun *= sun;
    float spark = ramp(sun - 0.95, 20.0);
    vec3 glint = uSunlight * (vBody.a * spark * spark + vMetal * sun);
    fragColor = vec4(vBody.rgb * (1.0 - lacquer * 0.8) + around * (vMetal + lacquer) + glint, 1.0);
}
