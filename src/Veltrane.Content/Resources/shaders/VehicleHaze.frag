#include "common.glsl"

in vec4 vColor;
in vec3 vSpot;

void main() {
    float near = max(1.0 - length(vSpot.xy), 0.0);
    float core = max(near * 3.0 - 2.0, 0.0) * vSpot.z;
    fragColor = vec4(vColor.rgb + core * vec3(0.5, 0.55, 0.4), vColor.a * min(near * near * (1.0 + 1.2 * vSpot.z), 1.0));
}
