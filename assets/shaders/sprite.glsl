// Canvases, sprites and texts. Their vertices arrive already in place.
uniform sampler2D _MainTex;
varying vec2 uv;
varying vec4 color;

#vertex
void main() {
    uv = aUv;
    color = vec4(aColor.rgb * aColor.a, aColor.a);
    gl_Position = toClip(aPosition);
}

#fragment
void main() { fragment = texture(_MainTex, uv) * color; }
