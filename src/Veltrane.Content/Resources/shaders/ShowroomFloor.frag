// The polished floor and its turntable, laid over the mirrored room. Lines are drawn here to stay smooth at any slant.
#include "common.glsl"

in vec2 vPlace;

const float TABLE = 3.05;
const vec3 CYAN = vec3(0.21, 0.78, 1.0);

// How much of a pixel a line covers.
float line(float away, float halfWidth, float pixel) {
    return clamp((halfWidth - abs(away)) / pixel + 0.5, 0.0, min(2.0 * halfWidth / pixel, 1.0));
}

void main() {
    float radius = length(vPlace);
    float pixel = fwidth(radius) + 1e-4;
    float onTable = clamp((TABLE - radius) / pixel, 0.0, 1.0);
    float pool = max(1.0 - radius * 0.115, 0.0);
    float halo = max(1.0 - abs(radius - TABLE) * 1.5, 0.0);

    vec3 color = vec3(0.035, 0.06, 0.14) + pool * pool * mix(vec3(0.14, 0.22, 0.42), vec3(0.46, 0.56, 0.78), onTable);
    color += CYAN * halo * halo * halo * 0.5;
    float seams = line(fract(radius * 0.5) * 2.0 - 0.6, 0.01, pixel);
    float rim = line(radius - TABLE, 0.022, pixel);
    color = mix(color + seams * 0.14, vec3(0.75, 0.96, 1.0), rim);
    fragColor = vec4(color, max(mix(0.5, 0.64, pool), rim));
}
