#include "landscape.glsl"

in vec3 vColor;

void main() { show(vColor); }
