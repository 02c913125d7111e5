#include "landscape.glsl"

uniform sampler2D uLightMap;

in vec4 vColor;
in vec2 vLightPlace;

void main() { show(vColor.rgb * textureLod(uLightMap, vLightPlace, 0.0).rgb + uHorizon * vColor.a); }
