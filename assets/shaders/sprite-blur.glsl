// A sprite's outline, spread by _Width texels and filled with _Color: a glow or a soft shadow.
uniform sampler2D _MainTex;
uniform vec2 _MainTex_TexelSize;
uniform vec4 _Color = vec4(1, 1, 1, 1);
uniform float _Width;
uniform float _Strength = 1.0;
varying vec2 uv;

#vertex
void main() {
    uv = aUv;
    gl_Position = toClip(aPosition);
}

#fragment
void main() {
    float cover = 0.0;
    for (int y = -1; y <= 1; y++)
        for (int x = -1; x <= 1; x++)
            cover += texture(_MainTex, uv + vec2(x, y) * _Width * _MainTex_TexelSize).a / 9.0;
    fragment = vec4(_Color.rgb, 1.0) * saturate(cover * _Strength) * _Color.a;
}
