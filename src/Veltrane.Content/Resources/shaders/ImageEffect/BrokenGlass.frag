// Cracks over the picture, which is bent a little along them.
#include "common.glsl"

uniform sampler2D _BlendTex;
uniform float _Opacity;
in vec2 vUv;

void main() {
    vec4 crack = textureLod(_BlendTex, vec2(vUv.x, 1.0 - vUv.y), 0.0);
    vec3 scene = textureLod(uTexture, vUv + crack.a * vec2(0.012, -0.016), 0.0).rgb;
    fragColor = vec4(mix(scene, crack.rgb, min(crack.a * _Opacity * 1.8, 1.0)), 1.0);
}
