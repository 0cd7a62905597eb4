// The key light's shadow: sharp where things touch, softer the further it falls.

uniform mat4 uViewToShadow;
uniform vec4 uShadowLens; // A texel's size at a distance of 1; near; far; 1 for a spot and 0 for a sun.
uniform float uShadowed;
uniform sampler2DShadow uShadowMap;
uniform sampler2D uShadowDepths;

const float WIDEST_PENUMBRA = 26.0; // A radius, in texels.
const float LAMP_RADIUS = 0.055; // As an angle.

// A patch of a surface as the lamp sees it, with axes one texel long. Taps that stay in its plane need hardly any bias.
struct Footprint {
    vec4 centre;
    vec4 across;
    vec4 along;
    vec4 lift;
    float texel;
};

Footprint footprintAt(vec3 position, vec3 normal) {
    vec4 centre = uViewToShadow * vec4(position, 1.0);
    float texel = uShadowLens.x * centre.w;
    vec3 across = normalize(cross(normal, vec3(0.62, 0.35, 0.7))) * texel;
    return Footprint(
        centre, uViewToShadow * vec4(across, 0.0), uViewToShadow * vec4(cross(normal, across), 0.0),
        uViewToShadow * vec4(normal * texel, 0.0), texel);
}

vec3 tapAt(Footprint print, vec2 offset, float radius) {
    vec4 tap = print.centre + print.across * offset.x + print.along * offset.y + print.lift * (1.3 + 0.3 * radius);
    return tap.xyz / tap.w;
}

float distanceFromLamp(float depth) {
    float near = uShadowLens.y, far = uShadowLens.z;
    return mix(mix(near, far, depth), near * far / (far - depth * (far - near)), uShadowLens.w);
}

// In 0..1 of the widest, from the mean distance of what lies between the surface and the lamp.
float penumbraAt(vec3 position, vec3 normal, vec2 spoke) {
    const float RADII[4] = float[](0.02, 0.2, 0.5, 0.9);
    Footprint print = footprintAt(position, normal);
    vec2 blockers = vec2(0.0);
    for (int i = 0; i < 4; i++) {
        float radius = RADII[i] * WIDEST_PENUMBRA;
        vec3 tap = tapAt(print, spoke * radius, radius);
        float depth = texture(uShadowDepths, tap.xy).r;
        blockers += vec2(tap.z - depth, 1.0) * step(depth, tap.z) / (0.1 + RADII[i]);
        spoke = nextSpoke(spoke);
    }
    float own = print.centre.z / print.centre.w;
    float gap = distanceFromLamp(own) - distanceFromLamp(own - blockers.x / max(blockers.y, 1e-3));
    return saturate(gap * LAMP_RADIUS / (print.texel * WIDEST_PENUMBRA));
}

float shadowAt(vec3 position, vec3 normal, float penumbra, float noise) {
    Footprint print = footprintAt(position, normal);
    vec2 spoke = spokeAt(noise);
    float widest = max(penumbra * WIDEST_PENUMBRA, 1.1), light = 0.0;
    for (int i = 0; i < SHADOW_TAPS; i++) {
        float radius = widest * sqrt((float(i) + 0.5) / float(SHADOW_TAPS));
        light += texture(uShadowMap, tapAt(print, spoke * radius, radius));
        spoke = nextSpoke(spoke);
    }
    vec3 fromMiddle = abs(print.centre.xyz / print.centre.w - 0.5);
    return mix(1.0, light / float(SHADOW_TAPS), uShadowed * step(brightest(fromMiddle), 0.5));
}
