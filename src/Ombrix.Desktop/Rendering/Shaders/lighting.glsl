// The light that a surface sends to the eye.

#include "shadow.glsl"
#include "fog.glsl"

const int MOST_LAMPS = 8;
const float ATLAS_SIZE = 96.0, ATLAS_LEVELS = 16.0;
const float COAT_ROUGHNESS = 0.2;
const vec3 TO_FILL = vec3(-0.2, 0.28, -0.939);

uniform vec4 uLamps[MOST_LAMPS * 3];
uniform int uLampCount;
uniform sampler2D uSurrounding;
uniform mat4 uViewToSurrounding;
uniform vec3 uAmbient;
uniform vec3 uFill;
uniform float uSweep;

struct Shine {
    vec3 diffuse;
    vec3 specular;
};

// The direction is in view space. The fill is a soft box beside the eye, so that no face which the player turns to is dark.
vec3 surroundingAt(vec3 direction, float level, float fillBlur) {
    vec3 d = mat3(uViewToSurrounding) * direction;
    vec2 at = d.xz / dot(abs(d), vec3(1.0));
    at = d.y < 0.0 ? (1.0 - abs(at.yx)) * (step(0.0, at) * 2.0 - 1.0) : at;
    at = (at * 0.5 + 0.5) * (ATLAS_SIZE - 1.0) + 0.5;
    vec3 room = texture(uSurrounding, vec2(at.x, at.y + level * ATLAS_SIZE) / vec2(ATLAS_SIZE, ATLAS_SIZE * ATLAS_LEVELS)).rgb;
    float width = 0.2 + fillBlur;
    float fill = saturate(1.0 - (1.0 - dot(direction, TO_FILL)) / width);
    return (room + uFill * (fill * fill * 0.2 / width)) * uAmbient;
}

// The share of micro-facets that face half way between lamp and eye (GGX), times pi.
float facets(float cosine, float alpha) {
    float spread = alpha / (cosine * cosine * (alpha * alpha - 1.0) + 1.0);
    return spread * spread;
}

Shine lampLight(Surface s, vec3 toEye, float facing, vec3 reflectance, float shadow) {
    Shine sum = Shine(vec3(0.0), vec3(0.0));
    float alpha = s.roughness * s.roughness + 0.025;
    int i = 0;
    do {
        vec4 place = uLamps[i], color = uLamps[i + 1], cone = uLamps[i + 2];
        vec3 toLamp = place.xyz - s.position;
        float squared = dot(toLamp, toLamp) + 1e-9, nearness = inversesqrt(squared);
        toLamp *= nearness;
        float fade = saturate(1.0 - squared * nearness * place.w) * saturate(dot(toLamp, cone.xyz) + cone.w);
        float slant = saturate(dot(s.normal, toLamp));
        vec3 light = color.rgb * ((int(color.w) & s.marks) == 0 ? 0.0 : fade * fade * slant * shadow);

        float halfway = inversesqrt(2.001 + 2.0 * dot(toLamp, toEye));
        float cosine = saturate((slant + facing) * halfway);
        float varnish = s.coat * 0.02 * facets(cosine, COAT_ROUGHNESS * COAT_ROUGHNESS + 0.025);
        sum.diffuse += light;
        sum.specular += light * (reflectance * facets(cosine, alpha) + varnish) * 0.3;
        shadow = 1.0;
        i += 3;
    } while (i < uLampCount * 3);
    return sum;
}

Shine shine(Surface s, float openness, float shadow, float noise) {
    vec3 ray = vec3(s.position.xy / (s.position.z * uSpread.x + uSpread.y), 1.0);
    vec3 toEye = -normalize(vec3(ray.xy * uSpread.x, 1.0));
    float facing = max(dot(s.normal, toEye), 0.02);
    vec3 reflectance = mix(vec3(0.04 - 0.025 * s.roughness), s.color, s.metal);
    Shine lamps = lampLight(s, toEye, facing, reflectance, shadow * mix(openness, 1.0, 0.45));

    // Reflections are taken as if through a wider lens, so that they sweep across a flat plate as those of a near room would.
    vec3 mirrored = reflect(normalize(vec3(ray.xy * (uSweep + 0.6 * uSpread.x), 1.0)), s.normal);
    float roughness = mix(s.roughness, min(s.roughness, COAT_ROUGHNESS), s.coat * (1.0 - s.metal));
    float grazing = 1.0 - facing;
    grazing *= grazing * grazing * grazing * (1.0 - roughness) * (1.0 - roughness);
    vec3 reflected = surroundingAt(mirrored, floor(roughness * (ATLAS_LEVELS - 1.01) + noise), roughness * roughness * 1.2);
    vec3 ambient = surroundingAt(s.normal, ATLAS_LEVELS - 1.0, 1.0);

    // What the lamp does not reach, its surroundings do not light brightly either.
    openness *= mix(0.75, 1.0, shadow);
    return Shine(
        s.color * (1.0 - s.metal) * (lamps.diffuse + ambient * openness),
        lamps.specular + reflected * mix(reflectance, vec3(0.4), grazing) * openness);
}
