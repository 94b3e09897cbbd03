// Anti-aliasing after the fact, for devices on which multisampling is too slow: blurs along an edge, never across it.
#include "blit.glsl"

uniform vec2 _MainTex_TexelSize;

#fragment
vec3 at(vec2 offset) { return textureLod(_MainTex, uv + offset * _MainTex_TexelSize, 0.0).rgb; }

void main() {
    // Pixels are shaded four at a time. Each reads its outer corner, so between them they see the slope all round.
    vec2 outwards = vec2(ivec2(gl_FragCoord.xy) & 1) - 0.5;
    float brightness = dot(at(outwards), vec3(0.35, 0.5, 0.15));
    vec2 along = vec2(dFdy(brightness), -dFdx(brightness));
    along = clamp(along / (min(abs(along.x), abs(along.y)) * 2.0 + 0.04), -1.0, 1.0) * 0.6;
    fragment = vec4((at(along) + at(-along)) * 0.5, 1.0);
}
