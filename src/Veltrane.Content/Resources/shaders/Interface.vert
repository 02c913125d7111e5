// The interface's quads, given in pixels. Their colours and pictures have alpha multiplied in.
#include "common.glsl"

uniform vec2 uScreen;
out vec4 vColor;
out vec2 vUv;

void main() {
    vColor = aColor;
    vUv = aUv;
    gl_Position = vec4(aPosition.xy / uScreen * 2.0 - 1.0, 0.0, 1.0);
}
