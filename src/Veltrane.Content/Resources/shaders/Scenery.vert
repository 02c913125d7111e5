// Scenery with its light baked into its corners. What glows cuts through the haze.
#include "landscape.glsl"

out vec3 vColor;

void main() { vColor = mix(aColor.rgb, uHorizon, place(worldPosition()) * (1.0 - 0.7 * aFinish.z)); }
