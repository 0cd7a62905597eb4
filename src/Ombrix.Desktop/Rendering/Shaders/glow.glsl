// One step down the chain of ever smaller and softer pictures that bloom is made of.

#include "screen.glsl"
#ifdef FRAGMENT
uniform sampler2D uPicture;
uniform vec2 uTexel;

out vec4 oColor;

void main() {
    vec2 turned = vec2(uTexel.x, -uTexel.y);
    vec4 sum = texture(uPicture, vUv + uTexel) + texture(uPicture, vUv - uTexel) + texture(uPicture, vUv + turned) + texture(uPicture, vUv - turned);
    vec3 color = sum.rgb / 4.0;
#ifdef HIGHLIGHTS
    // A little of everything glows, so that a burst of bloom floods the whole picture.
    color = expand(color);
    color *= 0.08 + 0.92 * smoothstep(0.6, 2.5, brightest(color));
#endif
    oColor = vec4(color, 1.0);
}
#endif
