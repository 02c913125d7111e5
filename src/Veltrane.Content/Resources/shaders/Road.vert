// Asphalt in the material's colour, with the paint of its texture and the light of the piece's light map.
#include "landscape.glsl"

out vec4 vPlace; // on the road, and in the light map
out float vHaze;

void main() {
    vHaze = place(worldPosition());
    vPlace = vec4(aPosition.xz, lightMapPlace());
}
