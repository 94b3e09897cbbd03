// Lawn and sand: vertex colours in patches of three tones.
#include "lighting.glsl"

uniform sampler2D _Ripples;
varying vec2 onNoise;
varying vec3 deeper;

#vertex
void main() {
    vec3 world = toWorld(aPosition);
    lightVertex(world, normalToWorld(aNormal), aColor.rgb, aFinish);
    onNoise = world.xz / vec2(71.0, 53.0);
    deeper = aColor.rgb - 1.0;
    gl_Position = toClip(world);
}

#fragment
void main() {
    float noise = textureLod(_Ripples, onNoise, 0.0).b;
    float tone = saturate((noise - 0.4) * 70.0) + saturate((noise - 0.6) * 70.0) - 0.6;
    fragment = vec4(litColor() * (1.0 + deeper * tone * 0.15), 1.0);
}
