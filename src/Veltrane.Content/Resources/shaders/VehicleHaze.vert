// A vehicle's shadow, and the glows of its lamps. A glow's four corners lie at the lamp and are spread out here to face the
// camera. Its finish holds its radius, whether it blinks, that it is a glow, and whether it shows only at night.
#include "common.glsl"

out vec4 vColor;
out vec3 vSpot; // the place within the glow, and 1 for a glow or 0 for the shadow

void main() {
    vec3 world = worldPosition();
    vec3 toEye = normalize(uEye - world);
    vColor = vec4(aColor.rgb, aColor.a * (1.0 - fogAt(world)));
    vSpot = vec3(aUv, aFinish.z);

    if (aFinish.z > 0.5) {
        float lit = smoothstep(0.05, 0.5, dot(worldNormal(), toEye))
            * mix(1.0, step(fract(uTime * 1.8), 0.6), aFinish.y)
            * mix(1.0, smoothstep(0.2, 0.9, uNight) * (1.0 - uStudio), aFinish.w);
        // Glows grow with distance, so that a signal still reads when its lamp is a single pixel.
        float radius = aFinish.x * (0.62 + min(distance(world, uEye), 160.0) * 0.012) * step(0.01, lit);
        vec3 across = normalize(cross(toEye, vec3(0.0, 1.0, 0.0)));
        world += (across * aUv.x + cross(across, toEye) * aUv.y + toEye * 0.8) * radius;
        world -= mat3(uModel) * vec3(aUv * 0.01, 0.0);
        vColor.a *= lit;
    }
    gl_Position = project(world);
}
