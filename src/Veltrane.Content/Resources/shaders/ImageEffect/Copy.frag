#include "common.glsl"

in vec2 vUv;

void main() { fragColor = textureLod(uTexture, vUv, 0.0); }
