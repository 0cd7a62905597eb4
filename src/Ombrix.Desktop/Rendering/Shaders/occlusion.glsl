// At half size: how far each surface is shut off from its surroundings, and the soft part of the shadow on it.
// Nine patterns of taps repeat over the picture; smooth.glsl averages them. The taps read depths.glsl's half-size depths.

#include "screen.glsl"
#ifdef FRAGMENT
#include "view.glsl"
#include "shadow.glsl"

// A share of the picture's height, not a length, so that it suits a room as well as a key hole.
const float REACH = 0.11;

uniform usampler2D uSurfaces;
uniform sampler2D uDepths;
uniform vec2 uSize;

// Openness; the soft shadow; how far that replaces the sharp one; a code for the depth, to tell surfaces apart.
out vec4 oOcclusion;

void main() {
    vec2 pixel = floor(gl_FragCoord.xy) * 2.0 + 0.5;
    uvec4 words = texelFetch(uSurfaces, ivec2(pixel), 0);
    vec3 position = positionAt(pixel, unpackDepth(words)), normal = unpackNormal(words);
    float pixelSize = uPixelToView.y * (position.z * uSpread.x + uSpread.y);

    vec2 cell = floor(mod(gl_FragCoord.xy, 3.0));
    float pattern = fract((cell.x * 3.0 + cell.y) * (4.0 / 9.0) + uPhase);
    vec2 spoke = spokeAt((cell.y * 3.0 + cell.x) / 9.0 + uPhase);
    vec2 shadow = softShadowAt(position, normal, spoke, pattern);

    float pixels = REACH * uSize.y, reach = 1.8 * pixels * pixelSize, falloff = 1.0 / (reach * reach), closed = 0.0;
    for (int i = 0; i < OCCLUSION_TAPS; i++) {
        float share = (float(i) + pattern) / float(OCCLUSION_TAPS);
        ivec2 tap = ivec2(saturate((pixel + spoke * (2.0 + pixels * share * share)) / uSize) * (uSize * 0.5 - 0.01));
        vec3 way = positionAt(vec2(tap) * 2.0 + 0.5, texelFetch(uDepths, tap, 0).r) - position;
        float squared = dot(way, way) + pixelSize * pixelSize;
        // The nearest taps weigh the most: a line where two parts meet goes dark, and what shuts off a wide recess shades it softly.
        closed += saturate(dot(way, normal) * inversesqrt(squared) - 0.1) * saturate(1.0 - squared * falloff) * (1.25 - 0.5 * share);
        spoke = nextSpoke(spoke);
    }
    float softness = saturate(shadow.y / pixelSize * 0.4 - 0.6);
    oOcclusion = vec4(1.0 - closed * 2.8 / float(OCCLUSION_TAPS), shadow.x, softness, depthCode(position.z));
}
#endif
