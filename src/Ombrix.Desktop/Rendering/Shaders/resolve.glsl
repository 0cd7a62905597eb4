// Smooths edges and scales up. What stands still is averaged over frames that each look at another point of the pixel;
// what moves is smoothed along its edges and keeps little of the past. A past that lies well outside the colours about the pixel
// now, such as a part that has been taken away or has slid on, is let go, and the pixel gathers its samples afresh.

#define OWN_VERTEX_STAGE
#include "screen.glsl"
#include "view.glsl"
#ifdef GRADED
#include "filmic.glsl"
#endif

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
uniform vec2 uTexel;
uniform float uEnlargement;
uniform mat4 uViewToHistory;
uniform vec2 uRenewal; // The weight of a new sample; 1 when there is no history.

layout(location = 0) out vec4 oColor; // Alpha is coverage in an overlay, blur with depth of field, else the samples it holds.
#ifdef GRADED
// A moving lens's picture, which has the size at which it was shaded, is graded here, where it is made, rather than as it is scaled
// up: a fifth of the pixels.
uniform sampler2D uBloom;
layout(location = 1) out vec4 oGraded;
#endif

// How much of a moving picture's own contrast is given back as it is graded at the size of its shading: more brings out the grain
// of the shading itself.
const float SHARPNESS = 0.25;

// A sixteenth of a sample for each that a pixel of the picture at rest holds, up to this.
const float MOST_GATHERED = 15.0;

float lightness(vec4 color) {
    return color.r + color.g;
}

// The corners are those around the pixel, anticlockwise from the bottom left.
vec4 alongEdge(vec2 at, vec4 corners) {
    vec2 edge = vec2(corners.x + corners.y - corners.z - corners.w, corners.y + corners.z - corners.x - corners.w);
    vec2 way = edge * (0.65 / (abs(edge.x) + abs(edge.y) + 0.15));
    return 0.5 * (texture(uLit, (at + way) * uTexel) + texture(uLit, (at - way) * uTexel));
}

void main() {
    vec2 at = vUv * uSizes.xy - uJitter;
    ivec2 pixel = ivec2(clamp(at, vec2(1.0), uSizes.xy - 2.0));
    vec4 own = texelFetch(uLit, pixel, 0);
    vec4 c0 = texelFetch(uLit, pixel + ivec2(-1, -1), 0), c1 = texelFetch(uLit, pixel + ivec2(1, -1), 0);
    vec4 c2 = texelFetch(uLit, pixel + ivec2(1, 1), 0), c3 = texelFetch(uLit, pixel + ivec2(-1, 1), 0);
    vec4 corners = vec4(lightness(c0), lightness(c1), lightness(c2), lightness(c3));
    vec4 smoothed = alongEdge(at, corners);
    vec3 lowest = min(min(min(c0.rgb, c1.rgb), min(c2.rgb, c3.rgb)), own.rgb);
    vec3 highest = max(max(max(c0.rgb, c1.rgb), max(c2.rgb, c3.rgb)), own.rgb);

    uvec4 words = texelFetch(uSurfaces, pixel, 0);
    float depth = unpackDepth(words);
#ifdef AT_REST
    float speed = 0.0, lost = uRenewal.y;
    vec4 history = texelFetch(uHistory, ivec2(vUv * vec2(textureSize(uHistory, 0))), 0);
#else
    vec4 former = uViewToHistory * vec4(positionAt(at, depth), 1.0);
    vec2 formerUv = former.xy * (0.5 / (abs(former.w) + 1e-9)) + 0.5, fromMiddle = abs(formerUv - 0.5);
    float speed = dot(abs(formerUv - vUv), uSizes.zw) + 1.0;
    float lost = fromMiddle.x > 0.5 || fromMiddle.y > 0.5 ? 1.0 : 0.0;
    vec4 history = texture(uHistory, formerUv);
#endif
#ifdef OVERLAY
    float moved = unpackMoved(words);
#else
    float moved = smoothed.a * 4.0;
#endif
    // A detail finer than the shading is missing from some frames' neighbours, so the past may stray a little beyond them.
    vec3 margin = 0.25 * (highest - lowest) + 0.012;
    vec3 beyond = max(max(lowest - margin - history.rgb, history.rgb - highest - margin), 0.0);
    lost = max(lost, smoothstep(0.01, 0.05, dot(beyond, vec3(1.0))));
    history.rgb = clamp(history.rgb, lowest - margin, highest + margin);
    float restless = saturate(speed + moved + lost);

    // The past may differ from the present by as much as the present does from its neighbours; a little more at rest,
    // because a detail that is finer than a pixel is missing from some frames.
    vec4 present = mix(own, smoothed, restless), past = history - present;
    float leeway = dot(abs(corners - own.r - own.g), vec4(mix(0.5, 0.12, restless))) + 0.008;
    float trust = saturate(leeway / (dot(abs(past.rgb), vec3(0.4)) + 1e-4));

    vec2 miss = (at - vec2(pixel) - 0.5) * uEnlargement;
    float aim = saturate(1.0 - 0.9 * dot(miss, miss));
#ifdef AT_REST
    float gathered = lost > 0.5 ? 0.0 : history.a * 16.0;
#endif
#if defined(AT_REST) && !defined(DEFOCUS) && !defined(OVERLAY)
    // Each pixel counts its own samples, so that one which has let its past go gathers as quickly as a picture that has just come
    // to rest.
    float renewalAtRest = max(0.16, 1.6 / (gathered + 1.0));
#else
    float renewalAtRest = uRenewal.x;
#endif
    float renewal = mix(renewalAtRest * (aim * aim + 0.04), 0.3 + 0.4 * saturate(moved + speed / 8.0), restless);
    oColor = present + past * (trust * saturate(1.0 - renewal - lost));
#ifndef OVERLAY
#ifdef AT_REST
    oColor.a = (min(gathered, MOST_GATHERED - 1.0) + 1.0) / 16.0;
#else
    oColor.a = 1.0 / 16.0;
#endif
#endif
#ifdef DEFOCUS
    oColor.a = saturate(uFocus.y * (1.0 - 1.45 * vFocus / depth) * 1.6);
#endif
#ifdef GRADED
    // This picture has the size of its shading, and the screen scales it up smoothly: what sets the pixel apart from its neighbours
    // now is given back, so that edges and grain keep their contrast in motion. The past that the next frame reads is left as it is.
    vec3 around = 0.25 * (c0.rgb + c1.rgb + c2.rgb + c3.rgb);
    vec3 sharpened = max(oColor.rgb + SHARPNESS * (own.rgb - around), 0.0);
    oGraded = vec4(graded(bloomed(sharpened, texture(uBloom, vUv).rgb), vUv), 1.0);
#endif
}
#endif
