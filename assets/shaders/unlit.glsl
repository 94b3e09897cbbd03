// Vertex colours times a tint and a picture with premultiplied alpha.
instanced vec4 _Color = vec4(1, 1, 1, 1);
uniform sampler2D _MainTex;
uniform vec4 _MainTex_ST = vec4(1, 1, 0, 0);
varying vec2 uv;
varying vec4 color;

#vertex
void main() {
    uv = aUv * _MainTex_ST.xy + _MainTex_ST.zw;
    color = aColor * _Color;
    color.rgb *= color.a;
    gl_Position = toClip(toWorld(aPosition));
}

#fragment
void main() { fragment = texture(_MainTex, uv) * color; }
