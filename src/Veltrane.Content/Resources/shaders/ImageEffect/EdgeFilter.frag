// Smooths a camera's picture without extra samples: finds which way an edge runs through each pixel, and blurs along it.
uniform sampler2D uNegative;
uniform vec4 uRegion; // the picture's corner and size, in pixels
uniform vec2 uPixel;
in vec2 vUv;
out vec4 fragColor;

vec3 colorAt(vec2 offset) { return textureLod(uNegative, (uRegion.xy + vUv * uRegion.zw + offset) * uPixel, 0.0).rgb; }

float lightAt(float x, float y) { return dot(colorAt(vec2(x, y)), vec3(0.3, 0.55, 0.15)); }

void main() {
    float rising = lightAt(0.5, 0.5) - lightAt(-0.5, -0.5);
    float falling = lightAt(0.5, -0.5) - lightAt(-0.5, 0.5);
    vec2 along = vec2(falling - rising, falling + rising);
    vec2 size = abs(along);
    float contrast = max(size.x, size.y);
    // The nearer an edge is to level or upright, the longer its steps are, and the further the blur has to reach.
    float reach = min(0.35 / (min(size.x, size.y) + 0.02), 1.1 / (contrast + 0.001)) * smoothstep(0.03, 0.12, contrast);
    fragColor = vec4((colorAt(along * reach) + colorAt(-along * reach)) * 0.5, 1.0);
}
