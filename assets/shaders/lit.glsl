// Vertex colours under the sun.
#include "lighting.glsl"

instanced vec4 _Color = vec4(1, 1, 1, 1);
varying float alpha;

#vertex
void main() {
    vec3 world = toWorld(aPosition);
    lightVertex(world, normalToWorld(aNormal), aColor.rgb * _Color.rgb, aFinish);
    alpha = aColor.a * _Color.a;
    gl_Position = toClip(world);
}

#fragment
void main() { fragment = vec4(litColor(), alpha); }
