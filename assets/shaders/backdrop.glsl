// The calm sea on either side of the game in a wide window.
#include "blit.glsl"

uniform float _Aspect = 1.0;

#fragment
void main() {
    vec3 color = mix(vec3(0.07, 0.27, 0.45), vec3(0.09, 0.50, 0.72), uv.y);
    float band = fract(uv.y * 9.0 + 0.12 * sin(uv.x * _Aspect * 26.0 + floor(uv.y * 9.0) * 2.0));
    fragment = vec4(color + 0.025 * smoothstep(0.08, 0.05, abs(band - 0.5)), 1.0);
}
