// Smooths edges and scales up. What stands still is averaged over frames that each look at another point of the pixel;
// what moves is smoothed along its edges and keeps little of the past.

#define OWN_VERTEX_STAGE
#include "screen.glsl"
#include "view.glsl"

uniform usampler2D uSurfaces;
uniform vec4 uSizes; // Of the lit picture, and of this one.
uniform vec2 uFocus; // Distance, or 0 to find it; strength of the blur.

#ifdef DEFOCUS
flat VARYING float vFocus;
#endif

#ifdef VERTEX
void main() {
    coverScreen();
#ifdef DEFOCUS
    // Many taps, so that the focus glides as things pass through the middle of the picture.
    const int TAPS = 64;
    vec2 spoke = vec2(1.0, 0.0);
    float nearness = 0.0;
    for (int i = 0; i < TAPS; i++) {
        vec2 tap = 0.5 * uSizes.xy + spoke * (0.25 * uSizes.y * float(i) / float(TAPS));
        nearness += 1.0 / unpackDepth(texelFetch(uSurfaces, ivec2(tap), 0));
        spoke = nextSpoke(spoke);
    }
    vFocus = uFocus.x > 0.0 ? uFocus.x : float(TAPS) / nearness;
#endif
}
#else
uniform sampler2D uLit, uHistory;
uniform vec2 uJitter;
uniform mat4 uViewToHistory;
uniform vec2 uRenewal; // The weight of a new sample; 1 when there is no history.

out vec4 oColor; // Alpha is coverage in an overlay, and blur with depth of field.

vec4 alongEdge(vec2 at, vec4 around[9]) {
    float l[9];
    for (int i = 0; i < 9; i++)
        l[i] = around[i].r + around[i].g;
    vec2 edge = vec2(l[0] + 2.0 * l[1] + l[2] - l[6] - 2.0 * l[7] - l[8], l[2] + 2.0 * l[5] + l[8] - l[0] - 2.0 * l[3] - l[6]);
    vec2 way = clamp(0.3 * edge / (min(abs(edge.x), abs(edge.y)) + 0.3), -1.2, 1.2);
    return 0.5 * (texture(uLit, (at + way) / uSizes.xy) + texture(uLit, (at - way) / uSizes.xy));
}

void main() {
    vec2 at = vUv * uSizes.xy - uJitter;
    ivec2 pixel = ivec2(clamp(at, vec2(1.0), uSizes.xy - 2.0));
    vec4 around[9], least = vec4(1.0), most = vec4(0.0);
    for (int i = 0; i < 9; i++) {
        around[i] = texelFetch(uLit, pixel + ivec2(i % 3 - 1, i / 3 - 1), 0);
        least = min(least, around[i]);
        most = max(most, around[i]);
    }

    uvec4 words = texelFetch(uSurfaces, pixel, 0);
    float depth = unpackDepth(words);
    vec4 former = uViewToHistory * vec4(positionAt(at, depth), 1.0);
    vec2 formerUv = former.xy / max(former.w, 1e-6) * 0.5 + 0.5;
    float speed = length((formerUv - vUv) * uSizes.zw);
    float lost = max(uRenewal.y, step(0.5, max(abs(formerUv.x - 0.5), abs(formerUv.y - 0.5))));
#ifdef OVERLAY
    float moved = unpackMoved(words);
#else
    float moved = saturate(most.a * 4.0);
#endif
    float restless = max(max(saturate(speed * 4.0 - 0.2), moved), lost);

    // A detail finer than a pixel is missing from some frames; the slack lets it stay in a picture at rest.
    vec4 slack = (most - least) * 0.35 * (1.0 - restless);
    vec4 history = clamp(texture(uHistory, formerUv), least - slack, most + slack);
    vec2 miss = (at - vec2(pixel) - 0.5) * uSizes.zw / uSizes.xy;
    float aim = saturate(1.0 - 0.9 * dot(miss, miss));
    float renewal = mix(min(uRenewal.x * (aim * aim + 0.04), 1.0), mix(0.3, 0.75, max(moved, saturate(speed / 12.0))), restless);
    oColor = mix(history, mix(around[4], alongEdge(at, around), restless), max(renewal, lost));
#ifdef DEFOCUS
    oColor.a = saturate(uFocus.y * (1.0 - 1.45 * vFocus / depth) * 1.6);
#endif
}
#endif
