// Water rushing down a slide. U runs across it, V along it in world units.
#include "shadow.glsl"

uniform sampler2D _Ripples;
uniform vec4 _Shallow;
uniform vec4 _Deep;
uniform vec4 _Foam;
instanced float _WaterLength = 1000.0;
instanced float _RunningWater;
instanced float _BoostLightPosition;
instanced float _BoostLightMult;

// Across, along the moving water, and how far the end is.
varying vec3 flow;
varying vec2 boost;
varying vec3 onShadowMap;

#vertex
void main() {
    vec3 world = toWorld(aPosition);
    flow = vec3(aUv.x, aUv.y - _RunningWater, _WaterLength - aUv.y);
    boost = vec2((aUv.y - _BoostLightPosition) / 16.0, _BoostLightMult);
    onShadowMap = shadowPoint(world + vec3(0.0, 0.4, 0.0));
    gl_Position = toClip(world);
}

#fragment
void main() {
    vec3 ripple = textureLod(_Ripples, vec2(flow.x * 0.55, flow.y / 32.0), 0.0).rgb;
    float side = abs(flow.x - 0.5) * 2.0;
    vec3 color = mix(_Deep.rgb, _Shallow.rgb, saturate(side * side + ripple.g * 0.7));
    // Streaks in midstream, froth along the walls, and white water before the splash.
    float churn = ripple.r * (0.35 + ripple.b * 0.7) + pow(side, 4.0) * 0.45 + saturate(1.0 - flow.z / 5.0) * 0.5;
    color = mix(color, _Foam.rgb, smoothstep(0.5, 0.7, churn) * 0.85);
    float pulse = fract(boost.x + side * 0.04);
    color = mix(color, mix(vec3(1.0), vec3(1.0, 0.93, 0.45), smoothstep(0.85, 1.0, pulse)), smoothstep(0.62, 0.88, pulse) * boost.y);
    color *= mix(vec3(0.8, 0.88, 0.97), vec3(1.0), sunlight(onShadowMap));
    fragment = vec4(color * _FinalTintColor.rgb, 1.0);
}
