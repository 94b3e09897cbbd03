// Pass 0 shrinks the picture; 1 and 2 blur the small one across and up by _Width.
#include "blit.glsl"

uniform vec2 _MainTex_TexelSize;
uniform float _Width;

#fragment
vec4 pair(vec2 offset) { return textureLod(_MainTex, uv + offset, 0.0) + textureLod(_MainTex, uv - offset, 0.0); }

void main() {
#if PASS == 0
    fragment = (pair(_MainTex_TexelSize) + pair(_MainTex_TexelSize * vec2(1.0, -1.0))) * 0.25;
#else
    vec2 stride = (PASS == 1 ? vec2(1.0, 0.0) : vec2(0.0, 1.0)) * _MainTex_TexelSize * _Width / 4.0;
    fragment = pair(stride * 0.65) * 0.35 + pair(stride * 2.35) * 0.15;
#endif
}
