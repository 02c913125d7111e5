// Blends the picture into those before it, more where the mask is bright.
#include "common.glsl"

uniform sampler2D _BlendTex;
uniform float _AccumOrig;
in vec2 vUv;

void main() {
    float trail = (1.0 - _AccumOrig) * textureLod(_BlendTex, vUv, 0.0).r * 0.85;
    fragColor = vec4(textureLod(uTexture, vUv, 0.0).rgb, 1.0 - trail);
}
