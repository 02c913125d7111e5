// Water or ice. A corner's red is its depth; the texture's offset moves the waves.
#include "landscape.glsl"

uniform vec4 uFlow; // how far the waves go for each unit of the offset

out vec4 vWater; // place in the texture, depth, haze

void main() {
    vec2 waves = aPosition.xz / vec2(42.5, 51.0) + fract(uTextureOffset.y) * uFlow.xy;
    vWater = vec4(waves, aColor.r, place(worldPosition()) * 0.4);
}
