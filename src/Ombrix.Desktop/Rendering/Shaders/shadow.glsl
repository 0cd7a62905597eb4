// The key light's shadow: sharp where things touch, softer the further it falls.

#ifndef SHADOW_TAPS
#define SHADOW_TAPS 1
#endif

uniform mat4 uViewToShadow;
uniform vec3 uShadowLens; // Near; far; 1 for a spot and 0 for a sun.
uniform vec4 uShadowTexel; // The size of a texel at a position, as a plane.
uniform float uShadowed;
uniform sampler2DShadow uShadowMap;
uniform sampler2D uShadowDepths;

const float WIDEST_PENUMBRA = 26.0, NARROWEST_PENUMBRA = 1.4; // Radii, in texels.
const float LAMP_RADIUS = 0.055; // As an angle.

float texelAt(vec3 position) {
    return dot(uShadowTexel, vec4(position, 1.0));
}

float withinMap(vec3 tap) {
    return brightest(abs(tap - 0.5)) < 0.5 ? uShadowed : 0.0;
}

float sharpShadowAt(vec3 position, vec3 normal) {
    vec4 tap = uViewToShadow * vec4(position + normal * (1.6 * texelAt(position)), 1.0);
    tap.xyz *= 1.0 / tap.w;
    return mix(1.0, texture(uShadowMap, tap.xyz), withinMap(tap.xyz));
}

// A patch of a surface as the lamp sees it, with axes one texel long. Taps that stay in its plane need hardly any bias.
struct Footprint {
    vec3 centre;
    vec3 across;
    vec3 along;
    vec3 lift;
};

Footprint footprintAt(vec3 position, vec3 normal, float texel) {
    vec4 centre = uViewToShadow * vec4(position, 1.0);
    centre.xyz /= centre.w;
    mat3 toMap = (mat3(uViewToShadow) - outerProduct(centre.xyz, vec3(transpose(uViewToShadow)[3]))) * (texel / centre.w);
    vec3 across = normalize(cross(normal, vec3(0.62, 0.35, 0.7)));
    return Footprint(centre.xyz, toMap * across, toMap * cross(normal, across), toMap * normal);
}

vec3 tapAt(Footprint print, vec2 spoke, float radius) {
    return print.centre + (print.across * spoke.x + print.along * spoke.y) * radius + print.lift * (1.3 + 0.25 * radius);
}

float distanceFromLamp(float depth) {
    float near = uShadowLens.x, far = uShadowLens.y;
    return mix(mix(near, far, depth), near * far / (far - depth * (far - near)), uShadowLens.z);
}

// The light that gets through, and the radius of the penumbra, which grows with the distance to what casts the shadow.
vec2 softShadowAt(vec3 position, vec3 normal, vec2 spoke, float pattern) {
    const float SEARCH[4] = float[](0.02, 0.2, 0.5, 0.9);
    float texel = texelAt(position);
    Footprint print = footprintAt(position, normal, texel);
    vec2 blockers = vec2(0.0, 1e-3);
    for (int i = 0; i < 4; i++) {
        vec3 tap = tapAt(print, spoke, SEARCH[i] * WIDEST_PENUMBRA);
        float gap = tap.z - texture(uShadowDepths, tap.xy).r;
        blockers += gap > 0.0 ? vec2(gap, 1.0) / (0.1 + SEARCH[i]) : vec2(0.0);
        spoke = nextSpoke(spoke);
    }
    float gap = distanceFromLamp(print.centre.z) - distanceFromLamp(print.centre.z - blockers.x / blockers.y);
    float radius = clamp(gap * LAMP_RADIUS / texel, NARROWEST_PENUMBRA, WIDEST_PENUMBRA), light = 0.0;
    for (int i = 0; i < SHADOW_TAPS; i++) {
        light += texture(uShadowMap, tapAt(print, spoke, radius * sqrt((float(i) + pattern) / float(SHADOW_TAPS))));
        spoke = nextSpoke(spoke);
    }
    return vec2(mix(1.0, light / float(SHADOW_TAPS), withinMap(print.centre)), radius * texel);
}
