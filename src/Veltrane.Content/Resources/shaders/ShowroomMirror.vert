// The car as the floor mirrors it: lit the right way up, then hung from the floor and faded with depth.
#include "common.glsl"

out vec4 vColor;

void main() {
    vec3 world = worldPosition();
    vec3 lit = aColor.rgb * mix(daylight(worldNormal()) + 0.2, vec3(1.3), aFinish.z);
    vColor = vec4(mix(lit, vec3(0.03, 0.05, 0.11), smoothstep(0.1, 1.6, aPosition.y)), 1.0);
    world.y = 2.0 * uModel[3].y - world.y;
    gl_Position = project(world);
}
