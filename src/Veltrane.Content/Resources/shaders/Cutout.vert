#include "common.glsl"

out vec2 vUv;

void main() {
    vUv = aUv;
    gl_Position = project(worldPosition());
}
