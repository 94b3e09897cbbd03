// Turns the shadow camera's depths into the soft map that shadow.glsl reads.
#include "blit.glsl"
#include "shadow.glsl"

uniform sampler2D _MyDepthTex;
uniform vec2 _MyDepthTex_TexelSize;
uniform float _addRed;
uniform float _mid;
uniform float _mul = 1.0;

#fragment
vec4 here() { return texelFetch(_MyDepthTex, ivec2(gl_FragCoord.xy), 0); }
vec4 at(vec2 offset) { return textureLod(_MyDepthTex, uv + offset * _MyDepthTex_TexelSize, 0.0); }

void main() {
#if PASS == 0
    // Sink the casters a little. The rim stays empty, since everything beyond the map reads it.
    bool rim = any(greaterThan(abs(uv - 0.5), 0.5 - 4.0 * _MyDepthTex_TexelSize));
    fragment = vec4(rim ? 1.0 : here().r + _addRed);
#elif PASS == 1
    // Draw the depths towards the ground's, which keeps tall walls from shadowing themselves.
    fragment = vec4(_mid + (here().r - _mid) * _mul);
#elif PASS == 2
    float warped = warpDepth(here().r);
    fragment = vec4(warped, warped * warped, 0.0, 1.0);
#else
    vec2 stride = PASS == 3 ? vec2(0.62, 0.0) : vec2(0.0, 0.62);
    fragment = (at(stride) + at(-stride)) * 0.5;
#endif
}
