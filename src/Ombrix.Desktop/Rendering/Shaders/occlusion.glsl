// At half size: how open each surface is to its surroundings, and how soft the shadow on it.
// Nine patterns of taps repeat over the picture; smooth.glsl averages them.

#include "screen.glsl"
#ifdef FRAGMENT
#include "view.glsl"
#include "shadow.glsl"

// A share of the picture's height, not a length, so that it suits a room as well as a key hole.
const float REACH = 0.085;

uniform usampler2D uSurfaces;
uniform vec2 uSize;

out vec4 oOcclusion;

void main() {
    vec2 pixel = floor(gl_FragCoord.xy) * 2.0 + 0.5;
    uvec4 words = texelFetch(uSurfaces, ivec2(pixel), 0);
    vec3 position = positionAt(pixel, unpackDepth(words)), normal = unpackNormal(words);

    vec2 cell = floor(mod(gl_FragCoord.xy, 3.0));
    float pattern = fract((cell.x * 3.0 + cell.y) * (4.0 / 9.0) + uPhase);
    vec2 spoke = spokeAt((cell.y * 3.0 + cell.x) / 9.0 + uPhase);
    float penumbra = penumbraAt(position, normal, spoke);

    float pixels = REACH * uSize.y;
    float reach = 1.6 * pixels * uPixelToView.y * (position.z * uSpread.x + uSpread.y);
    float closed = 0.0;
    for (int i = 0; i < OCCLUSION_TAPS; i++) {
        float share = (float(i) + pattern) / float(OCCLUSION_TAPS);
        vec2 tap = floor(clamp(pixel + spoke * (2.0 + pixels * share * share), vec2(0.0), uSize - 1.0)) + 0.5;
        vec3 way = positionAt(tap, unpackDepth(texelFetch(uSurfaces, ivec2(tap), 0))) - position;
        float squared = dot(way, way) + reach * reach * 1e-4;
        closed += saturate(dot(way, normal) * inversesqrt(squared) - 0.08) * saturate(1.0 - squared / (reach * reach));
        spoke = nextSpoke(spoke);
    }
    float code = depthCode(position.z);
    oOcclusion = vec4(saturate(closed * 2.4 / float(OCCLUSION_TAPS)), penumbra, floor(code) / 255.0, fract(code));
}
#endif
