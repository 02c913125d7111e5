// The ground beside the road, lit by the piece's light map.
#include "landscape.glsl"

out vec4 vColor;
out vec2 vLightPlace;

void main() {
    float haze = place(worldPosition());
    vColor = vec4(aColor.rgb * 2.0 * (1.0 - haze), haze);
    vLightPlace = lightMapPlace() * vec2(0.994, 1.0) + vec2(0.003, 0.0);
}
