// A photograph at the screen's own sharpness, whose alpha is multiplied in.
#include "common.glsl"

in vec2 vUv;

void main() {
    vec4 texel = textureLod(uTexture, vUv, 0.0);
    fragColor = vec4(texel.rgb / max(texel.a, 0.004), texel.a);
}
