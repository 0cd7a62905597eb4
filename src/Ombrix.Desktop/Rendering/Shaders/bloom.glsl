// The sum of the glows, tight and wide, as the root of a quarter of it.

#include "screen.glsl"
#ifdef FRAGMENT
uniform sampler2D uGlow0, uGlow1, uGlow2;
uniform vec2 uTexel;

out vec4 oColor;

vec3 soft(sampler2D glow, float texels) {
    vec2 d = uTexel * texels;
    vec4 sum = texture(glow, vUv + d * vec2(0.9, 0.0)) + texture(glow, vUv + d * vec2(-0.45, 0.78)) + texture(glow, vUv + d * vec2(-0.45, -0.78));
    return sum.rgb / 3.0;
}

void main() {
    vec3 light = 0.28 * soft(uGlow0, 0.8) + 0.34 * soft(uGlow1, 2.0) + 0.38 * soft(uGlow2, 5.0);
    oColor = vec4(sqrt(light / 4.0), 1.0);
}
#endif
