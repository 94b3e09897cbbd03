// Flagstones, laid by world position so that roads which meet share their joints.
// A road whose u runs from 0 to 1 also gets coloured borders and a wave down its middle; u = -1 leaves it plain.
#include "lighting.glsl"

uniform vec4 _Stone;
uniform vec4 _Border;
uniform vec4 _Wave;
varying vec4 gridAndRoad;

#vertex
void main() {
    vec3 world = toWorld(aPosition);
    lightVertex(world, vec3(0.0, 1.0, 0.0), vec3(1.0), vec2(0.0));
    gridAndRoad = vec4(vec2(world.x + world.z, world.x - world.z) / 2.8, aUv);
    gl_Position = toClip(world);
}

#fragment
void main() {
    vec2 cell = floor(gridAndRoad.xy);
    vec2 within = abs(gridAndRoad.xy - cell - 0.5);
    float joint = saturate((max(within.x, within.y) - 0.45) * 25.0);
    float tone = fract((cell.x + cell.y) * 0.5) * 0.7 + fract(cell.x * 0.37 + cell.y * cell.x * 0.61) * 0.3;
    vec3 color = _Stone.rgb * (1.0 - (tone + joint * 0.55) * vec3(0.045, 0.075, 0.125));

    float across = gridAndRoad.z - 0.5;
    float wave = abs(across + 0.075 * sin(gridAndRoad.w * 5.0));
    color = mix(color, vec3(1.0), saturate((0.15 - wave) * 70.0));
    // The joints run on through the wave, or it would be taken for a stream.
    color = mix(color, _Wave.rgb + (tone + joint) * vec3(0.15, 0.07, 0.05), saturate((0.12 - wave) * 70.0));
    float border = saturate((abs(across) - 0.41) * 70.0) * step(-1.0, across);
    color = mix(color, _Border.rgb + step(0.5, fract(gridAndRoad.w * 4.0)) * vec3(0.0, 0.06, 0.08), border);
    fragment = vec4(color * litColor(), 1.0);
}
