// What the shaders of the maps share. Scenery is hazed with distance, and at the edge of sight it melts into the very
// pixels of the sky's picture that lie behind it, so that nothing is ever seen to come or go.
#include "common.glsl"

uniform sampler2D uPanorama;
uniform vec4 uCourse; // sight ahead, sight behind, half the width of the light map, length of a piece

// The way from the eye to the point, and how far the point has melted, which is only worked out at the corners.
#ifdef VERTEX
out vec4 vSight;

// Places the corner, and gives the haze before it.
float place(vec3 world) {
    vec3 sight = world - uEye;
    float reach = max(max(sight.z, abs(sight.x) * 0.8) / uCourse.x, -sight.z / uCourse.y);
    vSight = vec4(sight, (reach - 0.72) / 0.27);
    gl_Position = project(world);
    return fogAt(world);
}

vec2 lightMapPlace() { return vec2(aPosition.x / uCourse.z * 0.5 + 0.5, aPosition.z / uCourse.w); }
#else
in vec4 vSight;

// The picture spans slopes of 1.4 to each side, 0.68 up and 0.02 down. Looking back shows a part of it without the sun.
vec3 panorama(vec3 sight) {
    vec2 slope = sight.xy / abs(sight.z) + vec2(sight.z < 0.0 ? 0.7 : 0.0, 0.0);
    return textureLod(uPanorama, vec2(slope.x / 2.8 + 0.5, (0.68 - slope.y) / 0.7), 0.0).rgb;
}

void show(vec3 color) {
    if (vSight.w > 0.0)
        color = mix(color, panorama(vSight.xyz), min(vSight.w, 1.0));
    fragColor = vec4(color, 1.0);
}

// Speckles from -0.5 to 0.5, one to each unit.
float speckle(vec2 at) {
    vec2 cell = fract(floor(at) * vec2(0.3183, 0.3679)) * 17.0 + 1.0;
    return fract(cell.x * cell.y * (cell.x + cell.y)) - 0.5;
}
#endif
