// A wall with baked light, out of which the windows of its texture shine.
#include "landscape.glsl"

out vec4 vColor;
out vec2 vUv;

void main() {
    float haze = place(worldPosition());
    vColor = vec4(mix(aColor.rgb, uHorizon, haze), 0.85 - 0.6 * haze);
    vUv = aUv;
}
