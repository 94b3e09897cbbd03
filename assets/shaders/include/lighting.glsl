// Call lightVertex in the vertex stage; litColor then gives the fragment stage its colour.
#include "shadow.glsl"

uniform vec3 _SunDirection;

varying vec3 inShade;
varying vec3 fromSun;
varying vec3 onShadowMap;

#ifdef VERTEX
// The sky and the sun add up to 1 on level ground, which so shows its own colour.
const vec3 SkyLight = vec3(0.68, 0.71, 0.9);
const vec3 BounceLight = vec3(0.67, 0.66, 0.81);
const vec3 SunLight = vec3(0.345, 0.3, 0.1);

// finish.x is gloss and finish.y is glow.
void lightVertex(vec3 world, vec3 normal, vec3 color, vec2 finish) {
    vec3 ambient = mix(BounceLight, SkyLight, normal.y * 0.5 + 0.5);
    // Walls darken towards their foot.
    float foot = saturate(1.0 - abs(world.y) / 1.8) * (1.0 - saturate(normal.y));
    ambient *= 1.0 - foot * vec3(0.2, 0.18, 0.12);
    // Shade deepens a colour instead of greying it.
    float brightest = max(max(color.r, color.g), max(color.b, 0.01));
    vec3 shade = pow(color / brightest, vec3(1.3)) * brightest * ambient + vec3(0.0, 0.0, 0.03);

    float facing = smoothstep(-0.2, 0.85, dot(normal, _SunDirection));
    // Whole powers are multiplied out: a software rasteriser works out a pow from a logarithm and an exponential.
    float glance = saturate(dot(normal, normalize(_SunDirection - _CameraForward)));
    float glance5 = glance * glance * glance * glance * glance;
    float shine = glance5 * glance5 * glance5 * glance5;
    float edge = 1.0 - saturate(dot(normal, -_CameraForward));
    float rim = edge * edge * edge * saturate(normal.y + 0.5);
    vec3 sun = (color * (ambient + SunLight) - shade) * facing + finish.x * 0.34 * shine;

    inShade = mix(shade + finish.x * 0.14 * rim, color, finish.y) * _FinalTintColor.rgb;
    fromSun = sun * (1.0 - finish.y) * _FinalTintColor.rgb;
    // Stepping off the surface keeps it from shadowing itself.
    onShadowMap = shadowPoint(world + normal * 0.3);
}
#else
vec3 litColor() { return inShade + fromSun * sunlight(onShadowMap); }
#endif
