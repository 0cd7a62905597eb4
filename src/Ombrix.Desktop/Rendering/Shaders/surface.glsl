// A mesh in its material. A solid one is stored, to be lit later; a blended one is lit here.

#include "view.glsl"

VARYING vec3 vPosition;
VARYING vec4 vNormalAndWear;
VARYING vec2 vUv;
#ifdef DISSOLVE
VARYING vec3 vLocal;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in float aWear;

uniform mat4 uToView, uToClip, uNormalToView;
uniform vec4 uMapping;
uniform float uDissolveScale;

void main() {
    vPosition = (uToView * vec4(aPosition, 1.0)).xyz;
    vNormalAndWear = vec4(mat3(uNormalToView) * aNormal, aWear);
    vUv = aUv * uMapping.xy + uMapping.zw;
#ifdef DISSOLVE
    vLocal = aPosition * uDissolveScale;
#endif
    gl_Position = uToClip * vec4(aPosition, 1.0);
}
#else
uniform vec4 uColor;
uniform vec3 uEmission;
uniform vec4 uFinish; // Roughness, metal, coat, wear.
uniform vec4 uWorn; // The colour of worn edges, and whether there is one.
uniform vec4 uDissolve; // The glow of the edge, and the share that is gone.
uniform int uMarks;
uniform float uRelief, uSharpening;
uniform sampler2D uColorMap, uSurfaceMap, uEmissionMap;

// Tilts the normal by the slope of a height that is known along u and v, whatever way those run over the mesh.
vec3 embossed(vec3 normal, vec2 slope) {
    vec3 stepX = dFdx(vPosition), acrossX = cross(dFdy(vPosition), normal), acrossY = cross(normal, stepX);
    float area = dot(stepX, acrossX);
    vec3 rise = dot(slope, dFdx(vUv)) * acrossX + dot(slope, dFdy(vUv)) * acrossY;
    return normalize(normal - clamp(rise / (area == 0.0 ? 1.0 : area), -2.0, 2.0));
}

void wear(inout Surface s) {
    float amount = vNormalAndWear.w * uFinish.w;
    float polish = saturate(amount), grime = saturate(-amount);
    vec3 lighter = s.color * mix(1.9, 1.15, s.metal) + brightest(s.color) * 0.14;
    s.color = min(mix(s.color, mix(lighter, uWorn.rgb, uWorn.a), polish), 1.0) * (1.0 - 0.8 * grime);
    s.roughness = mix(s.roughness * (1.0 - 0.35 * polish), 0.85, 0.7 * grime);
    s.coat *= 1.0 - grime;
}

Surface surfaceHere(out float alpha) {
    vec3 normal = normalize(gl_FrontFacing ? vNormalAndWear.xyz : -vNormalAndWear.xyz);
    Surface s = Surface(vPosition, normal, max(uColor.rgb, 0.0), max(uEmission, 0.0), uFinish.x, uFinish.y, uFinish.z, 1.0, uMarks);
    alpha = uColor.a;
#ifdef COLORMAP
    vec4 paint = texture(uColorMap, vUv, uSharpening);
    s.color *= fromSrgb(paint.rgb / max(paint.a, 0.004));
    alpha *= paint.a;
#endif
#ifdef SURFACEMAP
    vec4 surface = texture(uSurfaceMap, vUv, uSharpening);
    s.normal = embossed(normal, (surface.xy * 255.0 - 128.0) / 127.0 * uRelief);
    s.roughness *= surface.z;
    s.metal *= surface.w;
#endif
#ifdef EMISSIONMAP
    s.emission *= fromSrgb(texture(uEmissionMap, vUv, uSharpening).rgb);
#endif
#ifdef CUTOUT
    if (alpha < 0.5)
        discard;
#endif
#ifdef DISSOLVE
    float left = clouds(vLocal * 4.0) - uDissolve.a;
    if (left < 0.0)
        discard;
    s.emission += uDissolve.rgb * saturate(1.0 - left * 22.0);
#endif
#ifdef UNLIT
    s.emission += s.color;
    s.lit = 0.0;
#else
    wear(s);

    // A bevel that is thinner than a pixel would sparkle; as a rougher surface it gleams.
    vec3 turnX = dFdx(normal), turnY = dFdy(normal);
    s.roughness = sqrt(s.roughness * s.roughness + min(0.35 * (dot(turnX, turnX) + dot(turnY, turnY)), 0.12));
#endif
    return s;
}

#ifdef BLENDED
#define SHADOW_TAPS 1
#include "lighting.glsl"

uniform vec4 uBlend; // The object's opacity; then whether the material is solid, glass or additive.

out vec4 oColor;

void main() {
    float alpha;
    Surface s = surfaceHere(alpha);
    alpha = max(saturate(alpha), uBlend.y);
    vec3 body = s.emission, gloss = vec3(0.0);
#ifndef UNLIT
    Shine light = shine(s, 1.0, shadowAt(s.position, s.normal, 0.0, 0.0), fract(grain(gl_FragCoord.xy) + uPhase));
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
    oSurface = packSurface(surfaceHere(alpha));
}
#endif
#endif
