// As lit.glsl, but the wind moves a vertex by as much as its alpha falls short of 1.
#include "lighting.glsl"

#vertex
void main() {
    vec3 world = toWorld(aPosition);
    lightVertex(world, normalToWorld(aNormal), aColor.rgb, aFinish);
    float gust = _Time * 1.571 - world.x * 0.35 + world.z * 0.2;
    world += (1.0 - aColor.a) * vec3(0.3 * sin(gust), 0.2 * sin(gust * 2.0 + world.z), 0.25 * cos(gust));
    gl_Position = toClip(world);
}

#fragment
void main() { fragment = vec4(litColor(), 1.0); }
