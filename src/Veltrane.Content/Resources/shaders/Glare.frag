#include "common.glsl"

in vec4 vColor;
in vec2 vOffset;

void main() {
    float left = max(0.0, 1.0 - length(vOffset));
    fragColor = vec4(vColor.rgb, vColor.a * left * left);
}
