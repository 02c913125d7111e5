// Smooths a camera's picture without extra samples: finds which way an edge runs through each pixel, and blurs along it.
uniform sampler2D uNegative;
uniform vec4 uRegion; // the picture's corner and size, in pixels
uniform vec2 uPixel;
in vec2 vUv;
out vec4 fragColor;

vec3 colorAt(vec2 offset) { return textureLod(uNegative, (uRegion.xy + vUv * uRegion.zw + offset) * uPixel, 0.0).rgb; }

float lightAt(int x, int y) { return texelFetch(uNegative, ivec2(uRegion.xy + vUv * uRegion.zw) + ivec2(x, y), 0).g; }

void main() {
    float rising = lightAt(1, 1) - lightAt(-1, -1);
    float falling = lightAt(1, -1) - lightAt(-1, 1);
    vec2 along = vec2(falling - rising, falling + rising);
    vec2 size = abs(along);
    float contrast = max(size.x, size.y);
    float reach = smoothstep(0.04, 0.16, contrast) * 0.9 / (contrast + 0.001);
    fragColor = vec4((colorAt(along * reach) + colorAt(-along * reach)) * 0.5, 1.0);
}
