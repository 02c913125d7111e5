#include "landscape.glsl"

void main() { fragColor = vec4(panorama(), 1.0); }
