#include "common.glsl"

out vec2 vPlace;

void main() {
    vPlace = aPosition.xz;
    gl_Position = project(worldPosition());
}
