// A matt surface in its vertex colours, lit and fogged at the corners.
#include "common.glsl"

out vec4 vColor;

void main() {
    vec3 world = worldPosition();
    vec4 paint = aColor * uColor;
    vec3 lit = paint.rgb * mix(daylight(worldNormal()), vec3(1.0), aFinish.z);
    vColor = vec4(mix(lit, uHorizon, fogAt(world)), paint.a);
    gl_Position = project(world);
}
