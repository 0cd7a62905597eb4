// Lights the stored surfaces.

#include "screen.glsl"
#ifdef FRAGMENT
#include "view.glsl"
#include "lighting.glsl"

uniform usampler2D uSurfaces;
uniform sampler2D uOcclusion;
uniform float uOverlay;

out vec4 oColor; // Alpha is coverage in an overlay; otherwise it marks what has moved.

vec2 occlusionAt(ivec2 pixel, float depth) {
    float code = depthCode(depth);
    ivec2 low = pixel >> 1, high = min((pixel + 1) >> 1, textureSize(uOcclusion, 0) - 1);
    vec3 sum = vec3(0.0);
    for (int i = 0; i < 4; i++) {
        vec4 tap = texelFetch(uOcclusion, ivec2(i < 2 ? low.x : high.x, i % 2 == 0 ? low.y : high.y), 0);
        sum += vec3(tap.xy, 1.0) * likeness(code, depthCodeOf(tap));
    }
    return sum.xy / sum.z;
}

void main() {
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    uvec4 words = texelFetch(uSurfaces, pixel, 0);
    Surface s = unpackSurface(words, gl_FragCoord.xy);
    float noise = fract(grain(gl_FragCoord.xy) + uPhase);
    vec2 occlusion = occlusionAt(pixel, s.position.z);
    float openness = (1.0 - occlusion.x) * (1.0 - occlusion.x);

    Shine light = shine(s, openness, shadowAt(s.position, s.normal, occlusion.y, noise), noise);
    vec3 color = mix((light.diffuse + light.specular) * s.lit + s.emission, uFogColor, fogAt(s.position));
    oColor = vec4(compress(color) + (noise - 0.5) / 255.0, max(uOverlay, unpackMoved(words)));
}
#endif
