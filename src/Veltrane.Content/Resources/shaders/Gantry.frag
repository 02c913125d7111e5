#include "common.glsl"

in vec3 vColor;

void main() { fragColor = vec4(vColor, 1.0); }
