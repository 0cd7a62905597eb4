// One step down the chain of ever smaller and softer pictures that bloom is made of.

#include "screen.glsl"
#ifdef FRAGMENT
uniform sampler2D uPicture;
uniform vec2 uTexel;

out vec4 oColor;

vec3 tap(float x, float y) {
    vec3 color = texture(uPicture, vUv + vec2(x, y) * uTexel).rgb;
#ifdef HIGHLIGHTS
    // A little of everything glows, so that a burst of bloom floods the whole picture.
    color = expand(color);
    return color * (0.1 + 0.9 * smoothstep(0.6, 2.5, brightest(color)));
#else
    return color;
#endif
}

void main() {
    oColor = vec4((tap(-1.0, -1.0) + tap(1.0, -1.0) + tap(-1.0, 1.0) + tap(1.0, 1.0)) / 4.0, 1.0);
}
#endif
