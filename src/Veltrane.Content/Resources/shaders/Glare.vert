// Light in the air round a lamp, brightest in the middle of its texture coordinates. It dies away as the eye comes close.
#include "landscape.glsl"

out vec4 vColor;
out vec2 vOffset;

void main() {
    place(worldPosition());
    vColor = vec4(aColor.rgb, clamp(1.0 - vSight.w, 0.0, 1.0) * smoothstep(2.0, 14.0, abs(vSight.z)));
    vOffset = aUv * 2.0 - 1.0;
}
