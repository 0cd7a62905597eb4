// Averages the occlusion over its nine patterns, but not across edges.

#include "screen.glsl"
#ifdef FRAGMENT
#include "view.glsl"

uniform sampler2D uOcclusion;

out vec4 oOcclusion;

void main() {
    ivec2 pixel = ivec2(gl_FragCoord.xy), middle = clamp(pixel, ivec2(1), textureSize(uOcclusion, 0) - 2);
    vec4 own = texelFetch(uOcclusion, pixel, 0);
    vec3 sum = vec3(0.0);
    for (int i = 0; i < 9; i++) {
        vec4 tap = texelFetch(uOcclusion, middle + ivec2(i % 3 - 1, i / 3 - 1), 0);
        sum += vec3(tap.xy, 1.0) * likeness(depthCodeOf(own), depthCodeOf(tap));
    }
    oOcclusion = vec4(sum.xy / sum.z, own.zw);
}
#endif
