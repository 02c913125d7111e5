#include "landscape.glsl"

in vec4 vColor;
in vec2 vUv;

void main() { show(vColor.rgb + texture(uTexture, vUv).rgb * vColor.a); }
