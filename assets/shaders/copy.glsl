#include "blit.glsl"

#fragment
void main() { fragment = textureLod(_MainTex, uv, 0.0); }
