#include "landscape.glsl"

void main() { fragColor = vec4(panorama(vSight.xyz), 1.0); }
