#include "landscape.glsl"

uniform sampler2D uLightMap;

in vec4 vPlace;
in float vHaze;

const float ROAD_WIDTH = 19.0;
const float TEXTURE_LENGTH = 51.0;
const float DASH_SPACING = 12.75;
const float DASH_SHARE = 0.38;

// The length of dashes up to a place, counted in spacings.
float dashesUpTo(float at) { return floor(at) * DASH_SHARE + min(fract(at), DASH_SHARE); }

void main() {
    vec3 marks = texture(uTexture, vec2(vPlace.x / ROAD_WIDTH + 0.5, vPlace.y / TEXTURE_LENGTH)).rgb;

    // Averaged over the length that the pixel covers, far dashes merge into an even line instead of flickering.
    float along = vPlace.y / DASH_SPACING;
    float blur = fwidth(along) + 0.002;
    float dash = (dashesUpTo(along + blur) - dashesUpTo(along - blur)) / (2.0 * blur);

    float grain = speckle(vPlace.xy * vec2(95.0, 30.0)) * max(0.0, 1.0 - abs(vSight.z) / 26.0);
    vec3 paint = abs(vPlace.x) < 1.0 && marks.g > marks.b ? vec3(1.0, 0.76, 0.14) : vec3(0.95);
    vec3 light = textureLod(uLightMap, vPlace.zw, 0.0).rgb * (2.0 + 0.36 * grain);

    // At night the driver's headlights lie on the road ahead, and paint throws them back.
    float beam = max(0.0, 1.0 - abs(vSight.x) / (1.0 + 0.33 * abs(vSight.z))) * max(0.0, 1.0 - abs(vSight.z - 14.0) / 14.0);
    light += vec3(0.75, 0.75, 0.65) * beam * uNight * uNight;
    vec3 color = mix(uColor.rgb * marks.r * 2.0 * light, paint * (light + 0.3 * uNight), marks.g + marks.b * dash);
    fragColor = vec4(mix(color, uHorizon, vHaze), 1.0);
}
