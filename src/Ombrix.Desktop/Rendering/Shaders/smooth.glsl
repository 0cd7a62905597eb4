// Averages the occlusion over its nine patterns, but not across edges.

#include "screen.glsl"
#ifdef FRAGMENT
uniform sampler2D uOcclusion;

out vec4 oOcclusion;

void main() {
    ivec2 pixel = ivec2(gl_FragCoord.xy), middle = clamp(pixel, ivec2(1), textureSize(uOcclusion, 0) - 2);
    vec4 own = texelFetch(uOcclusion, pixel, 0), sum = vec4(own.xyz, 1.0) * 1e-3;
    for (int i = 0; i < 9; i++) {
        vec4 tap = texelFetch(uOcclusion, middle + ivec2(i % 3 - 1, i / 3 - 1), 0);
        sum += vec4(tap.xyz, 1.0) * saturate(1.0 - abs(tap.w - own.w) * 14.0);
    }
    // The code of the depth stays the pixel's own: a lens that moves on looks the occlusion up through it.
    oOcclusion = vec4(sum.xyz / sum.w, own.w);
}
#endif
