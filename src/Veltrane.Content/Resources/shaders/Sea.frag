#include "landscape.glsl"

in vec4 vWater;

void main() {
    vec2 waves = texture(uTexture, vWater.xy).rg;
    vec3 color = mix(vec3(0.2, 0.87, 0.82), vec3(0.02, 0.42, 0.8), smoothstep(0.0, 0.8, vWater.z));
    color += (waves.r - 0.5) * vec3(0.16, 0.34, 0.24);
    float surf = smoothstep(0.07, 0.03, vWater.z + (waves.r - 0.5) * 0.2);
    float whitecaps = smoothstep(0.66, 0.76, waves.g * 0.6 + waves.r * 0.4);
    show(mix(mix(color, vec3(1.0), max(surf, whitecaps * 0.8)), uHorizon, vWater.w));
}
