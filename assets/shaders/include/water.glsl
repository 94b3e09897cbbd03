// What the sea and the pools share. Their look comes from how far below them the nearest solid thing lies.
#include "shadow.glsl"

// Tiles. Red is a web of light, green and blue are two soft noises.
uniform sampler2D _Ripples;
uniform sampler2D _CameraDepthTexture;
uniform float _CameraDepthRange;
uniform vec4 _Shallow;
uniform vec4 _Deep;
uniform vec4 _Foam;

varying vec2 ground;
varying vec3 onShadowMap;

#ifdef VERTEX
void placeWater() {
    vec3 world = toWorld(aPosition);
    ground = world.xz;
    onShadowMap = shadowPoint(world);
    gl_Position = toClip(world);
}
#else
float waterDepth() {
    ivec2 pixel = min(ivec2(gl_FragCoord.xy), textureSize(_CameraDepthTexture, 0) - 1);
    return (texelFetch(_CameraDepthTexture, pixel, 0).r - gl_FragCoord.z) * _CameraDepthRange * -_CameraForward.y;
}

vec3 ripples(vec2 at) { return textureLod(_Ripples, at, 0.0).rgb; }

vec3 shaded(vec3 color, float sun) { return color * mix(vec3(0.74, 0.85, 0.95), vec3(1.0), sun) * _FinalTintColor.rgb; }
#endif
