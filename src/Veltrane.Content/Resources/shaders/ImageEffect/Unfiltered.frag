// Takes a camera's picture as it is, pixel for pixel.
uniform sampler2D uNegative;
uniform vec4 uRegion; // the picture's corner and size, in pixels
in vec2 vUv;
out vec4 fragColor;

void main() { fragColor = vec4(texelFetch(uNegative, ivec2(uRegion.xy + vUv * uRegion.zw), 0).rgb, 1.0); }
