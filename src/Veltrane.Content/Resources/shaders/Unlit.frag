#include "common.glsl"

in vec4 vColor;
in vec2 vUv;

void main() { fragColor = texture(uTexture, vUv) * vColor; }
