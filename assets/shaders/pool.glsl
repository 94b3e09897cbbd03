// Clear water with a dancing web of light, a white line round walls and swimmers, and its boosted looks.
#include "water.glsl"

uniform vec4 _Gold;
uniform float _Lerp;
instanced vec4 _MainTex_ST = vec4(1, 1, 0, 0);
instanced float _BoostLightPosition;
instanced float _BoostLightMult;
varying vec4 goldUvAndBoost;

#vertex
void main() {
    placeWater();
    goldUvAndBoost = vec4(aUv * _MainTex_ST.xy + _MainTex_ST.zw, _BoostLightPosition, _BoostLightMult);
}

#fragment
void main() {
    vec3 sway = ripples(ground / 24.0 + _Time * vec2(0.03, 0.02));
    vec3 light = ripples(ground / 17.0 + (sway.gb - 0.5) * 0.13 - _Time * vec2(0.01, 0.015));
    float depth = waterDepth();
    float sun = sunlight(onShadowMap);

    vec3 color = mix(_Shallow.rgb, _Deep.rgb, saturate(depth * 0.55 + sway.g * 0.7 - 0.45));
    float fleck = saturate(sin(goldUvAndBoost.x * 40.0) * sin(goldUvAndBoost.y * 40.0));
    color = mix(color, _Gold.rgb + fleck * 0.15, _Lerp);
    color = mix(color, _Foam.rgb, smoothstep(0.45, 0.95, light.r) * (0.2 + 0.55 * sway.b) * (0.35 + 0.65 * sun));

    float sweep = abs(fract((ground.x + ground.y + goldUvAndBoost.z * 0.25) / 8.0 + sway.g * 0.3) - 0.5);
    color = mix(color, vec3(0.88, 1.0, 1.0), smoothstep(0.3, 0.0, sweep) * 0.6 * goldUvAndBoost.w);

    float edge = 0.1 + light.g * 0.16;
    float foam = smoothstep(edge + 0.04, edge, depth) * 0.85;
    fragment = vec4(shaded(mix(color, _Foam.rgb, foam), sun), max(mix(0.6, 0.88, saturate(depth * 0.8)), foam));
}
