// The sky: a box about the eye, pushed out behind everything else.
#include "landscape.glsl"

void main() {
    vSight = vec4(aPosition, 1.0);
    gl_Position = project(uEye + aPosition);
    gl_Position.z = gl_Position.w * 0.999999;
}
