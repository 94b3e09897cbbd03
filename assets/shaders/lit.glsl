// Vertex colours under the sun.
#include "lighting.glsl"

// At 1, a vertex's alpha is not its opacity: the wind moves it by as much as its alpha falls short of 1.
uniform float _Wind;
instanced vec4 _Color = vec4(1, 1, 1, 1);
varying float alpha;

#vertex
void main() {
    vec3 world = toWorld(aPosition);
    lightVertex(world, normalToWorld(aNormal), aColor.rgb * _Color.rgb, aFinish);
    alpha = max(aColor.a, _Wind) * _Color.a;
    if (_Wind > 0.0) {
        float gust = _Time * 1.5708 - world.x * 0.35 + world.z * 0.2;
        world += (1.0 - aColor.a) * vec3(0.3 * sin(gust), 0.2 * sin(gust * 2.0 + world.z), 0.25 * cos(gust));
    }
    gl_Position = toClip(world);
}

#fragment
void main() { fragment = vec4(litColor(), alpha); }
