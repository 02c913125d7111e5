// Streaks the picture away from a point, which _aaa and _jjj move from the middle.
#include "common.glsl"

uniform float _aaa;
uniform float _jjj;
uniform float _distance;
in vec2 vUv;

void main() {
    vec2 reach = (vec2(0.5 + _aaa, 0.5 + _jjj) - vUv) * _distance;
    vec3 sum = vec3(0.0);
    for (int i = 0; i < 4; i++)
        sum += textureLod(uTexture, vUv + reach * float(i), 0.0).rgb;
    fragColor = vec4(sum / 4.0, 1.0);
}
