// A gate whose banner, marked by the last part of the finish, shines in the material's colour, even through the haze.
#include "common.glsl"

out vec3 vColor;

void main() {
    vec3 world = worldPosition();
    vec3 color = mix(aColor.rgb * daylight(worldNormal()), uColor.rgb, aFinish.w);
    float haze = fogAt(world);
    vColor = mix(color, uHorizon, haze * haze * haze);
    gl_Position = project(world);
}
