#include "landscape.glsl"

uniform vec4 uShallow; // and the strength of the foam
uniform vec4 uDeep; // and the strength of the sky's reflection

in vec4 vWater;

void main() {
    vec2 waves = texture(uTexture, vWater.xy).rg;
    vec3 color = mix(uShallow.rgb, uDeep.rgb, smoothstep(0.0, 0.9, vWater.z)) * (0.65 + 0.7 * waves.r);

    // Seen from so low, a true reflection would be all haze, so it is taken from higher up.
    vec3 mirrored = vec3(vSight.x + (waves.g - 0.5) * 0.04 * vSight.z, -1.6 * vSight.y, vSight.z);
    color = mix(color, panorama(mirrored), uDeep.a);
    float surf = 1.0 - smoothstep(0.03, 0.07, vWater.z + (waves.r - 0.5) * 0.2);
    float whitecaps = smoothstep(0.63, 0.72, waves.g * 0.6 + waves.r * 0.4);
    show(mix(mix(color, vec3(1.0), max(surf, whitecaps * 0.8) * uShallow.a), uHorizon, vWater.w));
}
