// A texture and vertex colours as they are, without light or fog.
#include "common.glsl"

out vec4 vColor;
out vec2 vUv;

void main() {
    vColor = aColor * uColor;
    vUv = aUv + uTextureOffset;
    gl_Position = project(worldPosition());
}
