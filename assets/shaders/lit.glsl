// Vertex colours under the sun.
#include "lighting.glsl"
#include "wind.glsl"

instanced vec4 _Color = vec4(1, 1, 1, 1);
varying float alpha;

#vertex
void main() {
    vec3 world = toWorld(aPosition);
    lightVertex(world, normalToWorld(aNormal), aColor.rgb * _Color.rgb, aFinish);
    alpha = max(aColor.a, _Wind) * _Color.a;
    gl_Position = toClip(blown(world, aColor.a));
}

#fragment
void main() { fragment = vec4(litColor(), alpha); }
