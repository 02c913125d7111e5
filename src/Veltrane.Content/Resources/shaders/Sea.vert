// The sea. A corner's red is its depth; the texture's offset moves the waves.
#include "landscape.glsl"

out vec4 vWater; // place in the texture, depth, haze

void main() {
    vec2 waves = aPosition.xz / vec2(42.5, 51.0) + fract(uTextureOffset.yy) * vec2(-1.0, 1.0);
    vWater = vec4(waves, aColor.r, place(worldPosition()) * 0.5);
}
