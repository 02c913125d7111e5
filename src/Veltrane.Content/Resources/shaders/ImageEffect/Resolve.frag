// Averages the four samples of each pixel of a camera's picture.
uniform sampler2DMS uNegative;
uniform vec4 uRegion; // the picture's corner and size, in pixels
in vec2 vUv;
out vec4 fragColor;

vec3 sampleOf(int number) { return texelFetch(uNegative, ivec2(uRegion.xy + vUv * uRegion.zw), number).rgb; }

void main() { fragColor = vec4((sampleOf(0) + sampleOf(1) + sampleOf(2) + sampleOf(3)) * 0.25, 1.0); }
