// Anti-aliasing after the fact, for devices on which multisampling is too slow: blurs along an edge, never across it.
#include "blit.glsl"

uniform vec2 _MainTex_TexelSize;

#fragment
vec3 at(vec2 offset) { return textureLod(_MainTex, uv + offset * _MainTex_TexelSize, 0.0).rgb; }
float brightness(vec3 color) { return dot(color, vec3(0.35, 0.5, 0.15)); }

void main() {
    float a = brightness(at(vec2(-0.5, -0.5))), b = brightness(at(vec2(0.5, -0.5)));
    float c = brightness(at(vec2(-0.5, 0.5))), d = brightness(at(vec2(0.5, 0.5)));
    vec2 along = vec2(c + d - a - b, a + c - b - d);
    along = clamp(along / (min(abs(along.x), abs(along.y)) * 2.0 + 0.05), -1.0, 1.0) * 0.6;
    fragment = vec4((at(along) + at(-along)) * 0.5, 1.0);
}
