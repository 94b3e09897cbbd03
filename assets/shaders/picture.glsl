// Puts back a picture with its depth, texel for texel. Pass 1 puts back only the depth.
#include "blit.glsl"

uniform sampler2D _DepthTex;

#fragment
void main() {
    ivec2 texel = ivec2(uv * vec2(textureSize(_DepthTex, 0)));
#if PASS == 0
    fragment = texelFetch(_MainTex, texel, 0);
#endif
    gl_FragDepth = texelFetch(_DepthTex, texel, 0).r;
}
