// What the driver sees of the car, in the light of the map. The matt part is worked out here, at the corners.
#include "common.glsl"

out vec4 vBody; // the lit colour, and the gloss
out vec4 vRay;  // the mirrored line of sight, and how much of what it meets is given back
out vec2 vUv;

void main() {
    vec3 world = worldPosition();
    vec3 normal = worldNormal();
    vec3 sight = normalize(world - uEye);
    float facing = abs(dot(normal, sight));

    // Light from the side windows and the instruments keeps the shapes legible against the sun and at night.
    float fill = 0.16 * facing + 0.3 * max(dot(normal, vec3(-0.35, 0.8, -0.48)), 0.0);
    vec3 light = min(daylight(normal) * 0.8 + fill + 0.08 * uNight, 1.15);
    vec3 paint = aColor.rgb * uColor.rgb;
    float gloss = aFinish.x * (1.0 - aFinish.z);
    float grazing = (1.0 - facing) * (1.0 - facing);
    float mirrored = gloss * gloss * (0.1 + 0.3 * grazing * grazing) + 0.55 * aFinish.y;

    vBody = vec4(paint * mix(light * (1.0 - 0.8 * mirrored), vec3(1.0), aFinish.z), gloss);
    vRay = vec4(reflect(sight, normal), mirrored);
    vUv = aUv;
    gl_Position = project(world);
}
