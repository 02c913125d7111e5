// Asphalt in the material's colour, with the paint of its texture and the light of the piece's light map.
#include "landscape.glsl"

out vec4 vPlace; // on the road, and in the light map
out float vHaze;

void main() {
    vHaze = place(worldPosition());

    // The far end of the road is a few pixels high: plain haze hides it, and saves all the rest a look at the sky.
    vHaze = mix(vHaze, 1.0, clamp(vSight.w, 0.0, 1.0));
    vPlace = vec4(aPosition.xz, lightMapPlace());
}
