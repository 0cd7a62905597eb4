// A mesh in its material. A solid one is stored, to be lit later; a blended one is lit here.

#include "view.glsl"

#if defined(COLORMAP) || defined(SURFACEMAP) || defined(EMISSIONMAP)
#define MAPPED
#endif

// A software rasteriser sets every output up for each triangle and works it out for each pixel; plain ornament has no map to need
// the coordinates.
VARYING vec4 vNormalAndWear;
#ifdef MAPPED
VARYING vec2 vUv;
#endif
#ifdef DISSOLVE
VARYING vec3 vLocal;
#endif

// What one piece differs from the next by stands in a table of the pieces drawn together, and each vertex says which row is its own:
// a software rasteriser takes about 15 us over each change to what the pixels read, but the vertices' uniforms are cheap to change,
// and one flat output costs little to set up for each triangle.
flat VARYING int vPiece;

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in float aWear;

uniform mat4 uToView, uNormalToView;
uniform vec4 uMapping;
uniform float uWear, uDissolveScale;
uniform int uPiece;
#ifdef PLACED
layout(location = 4) in float aPiece;
#endif

void main() {
#ifdef PLACED
    // Placed already in the view, with all of the piece's own mapping and wear.
    vPiece = int(aPiece);
    vNormalAndWear = vec4(aNormal, aWear);
#ifdef MAPPED
    vUv = aUv;
#endif
    gl_Position = uViewToClip * vec4(aPosition, 1.0);
#else
    vPiece = uPiece;
    vec4 position = uToView * vec4(aPosition, 1.0);
    vNormalAndWear = vec4(normalize(mat3(uNormalToView) * aNormal), clamp(aWear * uWear, -1.0, 1.0));
#ifdef MAPPED
    vUv = aUv * uMapping.xy + uMapping.zw;
#endif
#ifdef DISSOLVE
    vLocal = aPosition * uDissolveScale;
#endif
    gl_Position = uViewToClip * position;
#endif
}
#else
// Of each piece: its colour in sRGB; a worn edge's colour, w times the surface's plus xyz; its emission and roughness; the emission
// compressed and its metal; the relief, and the marks in two halves.
uniform vec4 uPieces[MOST_PIECES * 5];
#define PIECE(row) uPieces[vPiece * 5 + row]
uniform vec4 uDissolve; // The glow of the edge, and the share that is gone.
uniform vec4 uKindled; // Where a fire was set, and 1; or nothing, for holes all over.
uniform float uSharpening;

int marksHere() {
    vec4 row = PIECE(4);
    return int(row.y) | int(row.z) << 16;
}
uniform sampler2D uColorMap, uSurfaceMap, uEmissionMap;

// The pixel's depth in the view, worked out from the picture's, which costs less than an output of its own.
float depthHere() {
    float z = 2.0 * gl_FragCoord.z - 1.0;
    return (uViewToClip[3][2] - z * uViewToClip[3][3]) / (z * uViewToClip[2][3] - uViewToClip[2][2]);
}

#ifdef MAPPED
// The height's slope across the picture tilts the normal directly, so meshes need no tangents.
vec2 tilt(vec2 slope) {
    vec2 uv = vUv;
    vec2 rise = vec2(dot(slope, dFdx(uv)), dot(slope, dFdy(uv))) * (PIECE(4).x * gl_FragCoord.w);
    return 1.4 * saturate(rise / 1.4 + 0.5) - 0.7;
}
#endif

Sample sampleHere(out float alpha) {
    vec4 color = PIECE(0), emission = PIECE(2), compressed = PIECE(3);
    Sample s = Sample(color.rgb, vNormalAndWear.xyz, compressed.rgb, emission.w, compressed.w);
#ifdef MAPPED
    vec2 uv = vUv;
#endif
    vec3 glow = emission.rgb;
    alpha = color.a;
#ifdef TWOSIDED
    s.normal *= gl_FrontFacing ? 1.0 : -1.0;
#endif
#ifdef COLORMAP
    vec4 paint = texture(uColorMap, uv, uSharpening);
#if defined(CUTOUT) || defined(BLENDED)
    paint.rgb /= paint.a + 1e-4;
#endif
    s.color *= paint.rgb;
    alpha *= paint.a;
#endif
#ifdef SURFACEMAP
    vec4 surface = texture(uSurfaceMap, uv, uSharpening);
    s.normal.xy -= tilt(surface.xy * (255.0 / 127.0) - 128.0 / 127.0);
    s.roughness *= surface.z;
    s.metal *= surface.w;
#endif
#ifdef EMISSIONMAP
    glow *= fromSrgb(texture(uEmissionMap, uv, uSharpening).rgb);
#endif
#ifdef CUTOUT
    if (alpha < 0.5)
        discard;
#endif
#ifdef DISSOLVE
    // A fire's front moves out from where it was set, ragged, and chars a band ahead of itself.
    float left = mix(clouds(vLocal * 4.0), 0.2 * clouds(vLocal * 2.5) + 0.8 * distance(vLocal, uKindled.xyz), uKindled.w)
        - uDissolve.a;
    if (left < 0.0)
        discard;
    vec3 scorched = mix(vec3(0.04, 0.025, 0.015), s.color, smoothstep(0.0, 0.1, left));
    s.color = mix(s.color, scorched, uKindled.w);
    glow += uDissolve.rgb * saturate(1.0 - left * mix(22.0, 90.0, uKindled.w));
#endif
#if defined(UNLIT)
    s.emission = compress(glow + fromSrgb(s.color));
#elif defined(EMISSIONMAP) || defined(DISSOLVE)
    s.emission = compress(glow);
#endif

    float polish = saturate(vNormalAndWear.w), grime = polish - vNormalAndWear.w;
    vec4 worn = PIECE(1);
    s.color = saturate(s.color * (1.0 + polish * (worn.w - 1.0) - 0.7 * grime) + worn.rgb * polish);

    // A bevel that is thinner than a pixel would sparkle; as a rougher surface it gleams.
    float curved = saturate(abs(dFdx(vNormalAndWear.x)) + abs(dFdy(vNormalAndWear.y)));
    s.roughness = saturate(s.roughness * (1.0 - 0.6 * polish) + 0.3 * grime + 0.2 * curved);
    return s;
}

#ifdef BLENDED
#include "lighting.glsl"

uniform vec4 uBlend; // The object's opacity; then whether the material is solid, glass or additive.

out vec4 oColor;

void main() {
    float alpha;
    Sample here = sampleHere(alpha);
    Surface s = Surface(
        positionAt(gl_FragCoord.xy, depthHere()), normalize(here.normal), fromSrgb(here.color), expand(here.emission),
        here.roughness, here.metal, float(marksHere() >> 28 & 15) / 15.0, marksHere() & 255);
    alpha = max(saturate(alpha), uBlend.y);
    vec3 body = s.emission, gloss = vec3(0.0);
#ifndef UNLIT
    Shine light = shine(s, gl_FragCoord.xy, 1.0, sharpShadowAt(s.position, s.normal), fract(grain(gl_FragCoord.xy) + uPhase));
    body += light.diffuse + light.specular * (1.0 - uBlend.z);
    gloss = light.specular * uBlend.z;
#endif
    float fog = fogAt(s.position);
    body = compress(mix(body, uFogColor * (1.0 - uBlend.w), fog)) * alpha;

    // Added light takes away as much as it gives of what is left to white, so that sums stay in range.
    vec4 color = vec4(body, mix(alpha, brightest(body), uBlend.w));
    gloss = compress(gloss * (1.0 - fog));
    gloss *= saturate(0.35 + brightest(gloss));
    oColor = (vec4(gloss, brightest(gloss)) + color * (1.0 - brightest(gloss))) * uBlend.x;
}
#else
out uvec4 oSurface;

void main() {
    float alpha;
    oSurface = packSample(sampleHere(alpha), depthHere(), marksHere());
}
#endif
#endif
