// A figure of the crowd: its pose is one row of the animation texture, and its colours come from its skin.
#include "lighting.glsl"

instanced float _OffsetY = 0.0;
// Each figure's own, so that figures of one shape share a call whatever their colours.
instanced vec4 _Skin = vec4(1, 1, 1, 1);
instanced vec4 _Hair = vec4(1, 1, 1, 1);
instanced vec4 _Suit = vec4(1, 1, 1, 1);
instanced float _Wet = 0.0;

#vertex
uniform sampler2D _AnimTex;
uniform float _Magnitude = 1.0;

void main() {
    vec2 texel = vec2(aUv2.x, _OffsetY) * vec2(textureSize(_AnimTex, 0));
    vec3 world = toWorld((texelFetch(_AnimTex, ivec2(texel + 0.01), 0).rgb - 0.5) * _Magnitude);
    vec3 color = aColor.a > 0.6 ? aColor.rgb : aColor.a > 0.4 ? _Suit.rgb : aColor.a > 0.2 ? _Hair.rgb : _Skin.rgb;
    // Only positions are baked. A little glow hides that a swinging limb keeps the light of its rest pose.
    lightVertex(world, normalToWorld(aNormal), color, max(aFinish, vec2(_Wet, 0.3)));
    gl_Position = toClip(world);
}

#fragment
void main() { fragment = vec4(litColor(), 1.0); }
