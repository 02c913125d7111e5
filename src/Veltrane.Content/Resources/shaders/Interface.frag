#include "common.glsl"

in vec4 vColor;
in vec2 vUv;

void main() { fragColor = textureLod(uTexture, vUv, 0.0) * vColor; }
