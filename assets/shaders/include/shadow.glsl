// The baked shadow map keeps, for each sunbeam, the mean and mean square of the warped depth of what stops it.
// Unlike a plain depth these can be blurred, so one read gives a soft edge.
uniform mat4 _ShadowMatrix;
uniform sampler2D _ShadowTexBlur;
uniform float _ShadowBias;

float warpDepth(float depth) { return exp(30.0 * (depth - 0.5)); }

// Until a map is published the matrix is zero, and the point lies above everything.
vec3 shadowPoint(vec3 world) {
    vec4 point = _ShadowMatrix * vec4(world, 1.0);
    return vec3(point.xy, min(point.z, 1.0) - _ShadowBias);
}

// 1 in full sun, 0 in shadow.
float sunlight(vec3 point) {
    vec2 moments = textureLod(_ShadowTexBlur, point.xy, 0.0).rg;
    float behind = max(warpDepth(point.z) - moments.x, 0.0);
    float variance = max(moments.y - moments.x * moments.x, 0.002 * moments.x * moments.x);
    return saturate(variance / (variance + behind * behind) * 1.2 - 0.2);
}
