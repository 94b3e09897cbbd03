// The vertex stage of a shader that covers its whole target.
uniform sampler2D _MainTex;
varying vec2 uv;

#ifdef VERTEX
uniform vec4 _MainTex_ST = vec4(1, 1, 0, 0);

void main() {
    uv = aUv * _MainTex_ST.xy + _MainTex_ST.zw;
    gl_Position = vec4(aPosition.xy * 2.0, 0.0, 1.0);
}
#endif
