// As lit.glsl, for a mesh whose light was worked out once and kept, since nothing that it depends on has changed since.
#include "lighting.glsl"
#include "wind.glsl"

instanced vec4 _Color = vec4(1, 1, 1, 1);
varying float alpha;

#vertex
layout(location = 10) in vec3 aInShade;
layout(location = 11) in vec3 aFromSun;
layout(location = 12) in vec3 aOnShadowMap;

void main() {
    vec3 world = toWorld(aPosition);
    inShade = aInShade;
    fromSun = aFromSun;
    onShadowMap = aOnShadowMap;
    alpha = max(aColor.a, _Wind) * _Color.a;
    gl_Position = toClip(blown(world, aColor.a));
}

#fragment
void main() { fragment = vec4(litColor(), alpha); }
