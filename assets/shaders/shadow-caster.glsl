// What the shadow camera draws: each surface's depth along the sunbeam while a map is being made.
uniform float _Clip;

#vertex
void main() { gl_Position = toClip(toWorld(aPosition)); }

#fragment
void main() { fragment = _Clip > 1.0 ? vec4(vec3(gl_FragCoord.z), 1.0) : vec4(1.0); }
