// The light that a surface sends to the eye.

#include "shadow.glsl"
#include "fog.glsl"

const int MOST_LAMPS = 8;
const float ATLAS_SIZE = 96.0, ATLAS_LEVELS = 16.0;
const float COAT_ROUGHNESS = 0.2, COAT_ALPHA = 0.06;
const vec3 TO_FILL = vec3(-0.2, 0.28, -0.939);

uniform vec4 uLamps[MOST_LAMPS * 3];
uniform int uLampCount;
uniform sampler2D uSurrounding;
uniform mat4 uViewToSurrounding;
uniform mat4 uIrradiance; // From a normal to the surrounding's diffuse light.
uniform vec3 uAmbient, uFill;
uniform float uSweep;
uniform vec4 uPool;     // The centre of the room's pool of light in the view, and one over the reach in which it fades.
uniform vec2 uPoolFade; // Minus its radius over that reach, and the share that is lost at the end of it.

// The share of the surrounding's light that is left at a point: all of it round the lamp, less towards the walls.
float pooled(vec3 position) {
    return 1.0 - uPoolFade.y * smoothstep(0.0, 1.0, saturate(length(position - uPool.xyz) * uPool.w + uPoolFade.x));
}

struct Shine {
    vec3 diffuse;
    vec3 specular;
};

// The fill is a soft box beside the eye, so that no face which the player turns to is dark.
vec3 reflection(vec3 direction, float roughness, float noise) {
    vec3 d = mat3(uViewToSurrounding) * direction;
    vec2 at = d.xz * (1.0 / dot(abs(d), vec3(1.0)));
    vec2 folded = 1.0 - abs(at.yx);
    at = d.y < 0.0 ? vec2(at.x < 0.0 ? -folded.x : folded.x, at.y < 0.0 ? -folded.y : folded.y) : at;
    at = (at * 0.5 + 0.5) * (ATLAS_SIZE - 1.0) + 0.5;
    float level = floor(roughness * (ATLAS_LEVELS - 1.01) + noise);
    vec3 room = texture(uSurrounding, vec2(at.x, at.y + level * ATLAS_SIZE) / vec2(ATLAS_SIZE, ATLAS_SIZE * ATLAS_LEVELS)).rgb;
    float narrowness = 1.0 / (0.25 + roughness * roughness);
    float fill = saturate(1.0 - (1.0 - dot(direction, TO_FILL)) * narrowness);
    return (room + uFill * (fill * fill * 0.25 * narrowness)) * uAmbient;
}

// The first lamp's light is multiplied by the shadow. Where that lamp would reach but for the shadow, the other lamps,
// which cast none, are dimmed as well: `shade` comes back with that dimming.
Shine lampLight(Surface s, vec3 toEye, float facing, float shadow, inout float shade) {
    vec3 diffuse = vec3(0.0), gloss = vec3(0.0), varnish = vec3(0.0);
    float alpha = s.roughness * s.roughness + 0.025, strength = shadow * (0.25 + 0.75 * shade), blocked = 0.5 - 0.5 * shadow;
    // A pass that knows how many lamps it has reads them at fixed places, which is much quicker without a graphics card.
#ifdef LAMPS
    for (int i = 0; i < LAMPS * 3; i += 3) {
#else
    int i = 0;
    do {
#endif
        vec4 place = uLamps[i], color = uLamps[i + 1], cone = uLamps[i + 2];
        vec3 way = place.xyz - s.position;
        float squared = dot(way, way) + 1e-9, nearness = inversesqrt(squared);
        float fade = saturate(1.0 - squared * nearness * place.w) * saturate(dot(way, cone.xyz) * nearness + cone.w);
        float slant = saturate(dot(s.normal, way) * nearness);
        float reaching = (int(color.w) & s.layers) == 0 ? 0.0 : fade * fade * slant;

        // The GGX distribution of facets for the surface and for its coat, arranged so that one division does for both.
        float halfway = 2.01 + 2.0 * dot(way, toEye) * nearness, aligned = (slant + facing) * (slant + facing);
        vec2 alphas = vec2(alpha, COAT_ALPHA), spreads = abs(halfway - aligned) + aligned * alphas * alphas;
        vec2 facets = alphas * spreads.yx * (halfway / (spreads.x * spreads.y));

        vec3 light = color.rgb * (reaching * strength);
        diffuse += light;
        gloss += light * (facets.x * facets.x);
        varnish += light * (facets.y * facets.y);
        strength = shade *= 1.0 - blocked * saturate(reaching * 4.0);
        blocked = 0.0;
#ifdef LAMPS
    }
#else
        i += 3;
    } while (i < uLampCount * 3);
#endif
    return Shine(diffuse, 0.3 * (gloss * mix(vec3(0.04 - 0.03 * s.roughness), s.color, s.metal) + varnish * (0.025 * s.coat)));
}

Shine shine(Surface s, vec2 pixel, float openness, float shadow, float noise) {
    vec2 ray = pixel * uPixelToView.xy + uPixelToView.zw;
    vec3 toEye = -normalize(vec3(ray * uSpread.x, 1.0));
    float facing = saturate(dot(s.normal, toEye)), shade = openness;
    Shine lamps = lampLight(s, toEye, facing, shadow, shade);

    // Reflections are taken as if through a wider lens, so that they sweep across a flat plate as those of a near room would.
    vec3 mirrored = reflect(normalize(vec3(ray * uSweep, 1.0)), s.normal);
    float roughness = mix(s.roughness, COAT_ROUGHNESS, s.coat * (1.0 - s.metal) * step(COAT_ROUGHNESS, s.roughness));
    float grazing = (1.0 - facing) * (1.0 - facing) * (1.0 - roughness);
    vec3 reflectance = mix(vec3(0.04 + 0.35 * grazing * grazing), s.color * 1.45, s.metal);
    float pool = pooled(s.position);
    vec3 ambient = abs((uIrradiance * vec4(s.normal, 1.0)).rgb) * pool;
    return Shine(
        s.color * (1.0 - s.metal) * (lamps.diffuse + ambient * shade),
        lamps.specular + reflection(mirrored, roughness, noise) * reflectance * ((0.15 + 0.85 * shade) * pool));
}
