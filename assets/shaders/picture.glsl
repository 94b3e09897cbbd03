// Puts back a picture with its depth, texel for texel.
#include "blit.glsl"

uniform sampler2D _DepthTex;

#fragment
void main() {
    ivec2 texel = ivec2(uv * vec2(textureSize(_DepthTex, 0)));
    fragment = texelFetch(_MainTex, texel, 0);
    gl_FragDepth = texelFetch(_DepthTex, texel, 0).r;
}
