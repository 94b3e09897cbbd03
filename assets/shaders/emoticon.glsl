// A mood bubble over a visitor: a picture with premultiplied alpha on a quad, grown or shrunk about the object's origin,
// where the visitor's head is, by "_ScaleX" and "_ScaleY".
uniform float _ScaleX = 1.0;
uniform float _ScaleY = 1.0;
uniform sampler2D _MainTex;
varying vec2 uv;

#vertex
void main() {
    uv = aUv;
    gl_Position = toClip(toWorld(aPosition * vec3(_ScaleX, _ScaleY, 1.0)));
}

#fragment
void main() { fragment = texture(_MainTex, uv); }
