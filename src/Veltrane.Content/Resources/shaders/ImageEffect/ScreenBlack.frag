#include "common.glsl"

uniform float _Opacity;
in vec2 vUv;

void main() { fragColor = vec4(textureLod(uTexture, vUv, 0.0).rgb * (1.0 - _Opacity), 1.0); }
