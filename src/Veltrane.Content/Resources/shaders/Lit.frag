#include "common.glsl"

in vec4 vColor;

void main() { fragColor = vColor; }
