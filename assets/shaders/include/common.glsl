uniform mat4 _ViewProjection;
uniform vec3 _CameraRight;
uniform vec3 _CameraUp;
uniform vec3 _CameraForward;
// Game seconds. They start again every hour, so that a float keeps its precision.
uniform float _Time;
uniform vec4 _FinalTintColor = vec4(1, 1, 1, 1);

float saturate(float value) { return clamp(value, 0.0, 1.0); }

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec2 aUv;
layout(location = 4) in vec2 aUv2;
layout(location = 5) in vec2 aFinish;
layout(location = 6) in mat3x4 aModel;

vec3 toWorld(vec3 position) { return vec4(position, 1.0) * aModel; }
vec3 normalToWorld(vec3 normal) { return normalize(vec4(normal, 0.0) * aModel + 1e-9); }
#ifdef KEEPING
// Only what the vertex stage hands on is kept, not where the vertex lands, nor anything that only that depends on.
vec4 toClip(vec3 world) { return vec4(0.0); }
#else
vec4 toClip(vec3 world) { return _ViewProjection * vec4(world, 1.0); }
#endif
#else
out vec4 fragment;
#endif
