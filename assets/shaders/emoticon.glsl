// A mood bubble over a visitor: a picture with premultiplied alpha on a quad, faded by "_Color" and grown or shrunk
// about the object's origin, where the visitor's head is, by "_ScaleX" and "_ScaleY".
uniform float _ScaleX = 1.0;
uniform float _ScaleY = 1.0;
uniform vec4 _Color = vec4(1, 1, 1, 1);
uniform sampler2D _MainTex;
varying vec2 uv;
varying vec4 color;

#vertex
void main() {
    uv = aUv;
    color = vec4(_Color.rgb * _Color.a, _Color.a);
    gl_Position = toClip(toWorld(aPosition * vec3(_ScaleX, _ScaleY, 1.0)));
}

#fragment
void main() { fragment = texture(_MainTex, uv) * color; }
