// Clear over the sand and deep blue beyond it, with surf that laps at whatever stands in it.
#include "water.glsl"

// The sea as the camera sees it, in a grid with at most one glint to a cell.
varying vec2 glintGrid;

#vertex
void main() {
    placeWater();
    vec3 world = toWorld(aPosition);
    glintGrid = vec2(dot(world, _CameraRight), dot(world, _CameraUp)) / 3.5;
}

#fragment
float glintAt(vec2 at) {
    vec2 cell = floor(at);
    vec3 luck = fract(fract(dot(cell, vec2(0.7549, 0.5698))) * vec3(37.1, 91.7, 53.3) + cell.x * cell.y * 0.137);
    float size = 0.2 - abs(fract(luck.z + _Time * 0.13) - 0.5) * 2.2;
    vec2 from = abs(at - cell - 0.2 - 0.6 * luck.xy);
    return saturate((size - from.x - from.y - 40.0 * from.x * from.y) * 25.0);
}

void main() {
    vec3 swell = ripples(ground / 70.0 + _Time * vec2(0.005, -0.01));
    vec3 chop = ripples(ground / vec2(30.0, 22.0) + (swell.gb - 0.5) * 0.16 + _Time * vec2(-0.01, -0.015));
    float depth = waterDepth();
    float sun = sunlight(onShadowMap);

    float deep = smoothstep(0.4, 4.2, depth + (swell.g - 0.5) * 0.9);
    vec3 color = mix(_Shallow.rgb, _Deep.rgb, deep * (0.78 + 0.22 * smoothstep(0.2, 0.75, swell.b)));
    float web = smoothstep(0.55, 0.85, chop.r) * smoothstep(0.3, 0.75, swell.g);
    color = mix(color, _Foam.rgb, web * mix(0.34, 0.15, deep) * sun);
    float glint = glintAt(glintGrid) * sun;

    // Waves run in along lines of equal depth, and the edge swells as each arrives.
    float phase = depth * 0.85 + _Time * 0.22 + swell.g * 0.9;
    float crest = smoothstep(0.09, 0.05, abs(fract(phase) - 0.5) + (chop.g - 0.45) * 0.2) * smoothstep(2.2, 0.5, depth);
    float edge = 0.24 + 0.09 * cos((_Time * 0.22 + swell.g * 0.9 - 0.25) * 6.283) + (chop.g - 0.5) * 0.22;
    float foam = max(smoothstep(edge + 0.04, edge, depth), max(crest * 0.75, glint * 0.9));

    float alpha = max(mix(0.55, 1.0, saturate(depth / 1.7)), foam) * saturate(depth * 25.0);
    fragment = vec4(shaded(mix(color, _Foam.rgb, foam), sun), alpha);
}
