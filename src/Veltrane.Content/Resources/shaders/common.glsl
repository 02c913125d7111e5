// What every shader is given. The renderer adds the version line, and defines VERTEX in a vertex shader.
// Colours are as the screen shows them. A fragment shader writes fragColor, with alpha not multiplied in.

uniform mat4 uModel;
uniform mat4 uViewProjection;
uniform vec3 uEye;
uniform float uTime;

// The scene's atmosphere.
uniform vec3 uToSun;
uniform vec3 uSunlight;
uniform vec3 uSkyLight;
uniform vec3 uGroundLight;
uniform vec3 uZenith;
uniform vec3 uHorizon;
uniform vec2 uFog; // where it starts, and where it is complete
uniform float uNight;
uniform float uStudio;

// The material. Its own numbers and textures go to the uniforms of their names.
uniform vec4 uColor;
uniform sampler2D uTexture; // white when the material has none
uniform vec2 uTextureOffset;

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec4 aFinish; // gloss, metal, glow, and one of the shader's own

vec3 worldPosition() { return (uModel * vec4(aPosition, 1.0)).xyz; }
vec3 worldNormal() { return normalize(mat3(uModel) * aNormal); }
vec4 project(vec3 world) { return uViewProjection * vec4(world, 1.0); }
#else
out vec4 fragColor;
#endif

// The light that falls on a matt surface.
vec3 daylight(vec3 normal) {
    return mix(uGroundLight, uSkyLight, normal.y * 0.5 + 0.5) + uSunlight * max(dot(normal, uToSun), 0.0);
}

// How much of a point is lost in the fog, 0 to 1.
float fogAt(vec3 world) { return smoothstep(uFog.x, uFog.y, distance(world, uEye)); }
