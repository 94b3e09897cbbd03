// The calm sea on either side of the game in a wide window.
#include "blit.glsl"

#fragment
void main() {
    vec3 color = mix(vec3(0.07, 0.27, 0.45), vec3(0.09, 0.50, 0.72), uv.y);
    // Measured in heights of the window, so that the waves are alike on both sides.
    float across = gl_FragCoord.x * dFdy(uv.y);
    float band = fract(uv.y * 9.0 + 0.08 * sin(across * 36.0 + floor(uv.y * 9.0) * 2.0));
    fragment = vec4(color + 0.025 * smoothstep(0.08, 0.05, abs(band - 0.5)), 1.0);
}
