// From light to the colours of a screen: bloom, vignette, saturation, exposure and a filmic curve.

const float BLOOM = 0.9;

uniform vec3 uGain;
uniform vec3 uGrading; // Bloom, vignette, saturation.

// A soft toe and a long shoulder.
vec3 filmic(vec3 x) {
    return saturate(x * (2.5 * x + 0.06) / (x * (2.45 * x + 0.85) + 0.14));
}

// A resolved picture's light, with its bloom.
vec3 bloomed(vec3 picture, vec3 bloom) {
    return expand(picture) + bloom * bloom * (BLOOM * uGrading.x);
}

// Close to sRGB, but for the grain.
vec3 graded(vec3 light, vec2 uv) {
    vec2 fromMiddle = (uv - 0.5) * vec2(1.5, 1.3);
    float shade = 1.0 - uGrading.y * saturate(dot(fromMiddle, fromMiddle));

    // The channels always leak a little into each other, so that the brightest colours burn out to white.
    light = abs(mix(vec3(dot(light, LUMINANCE)), light, 0.96 * uGrading.z)) * uGain * (shade * shade);

    vec3 root = sqrt(filmic(light));
    return root * (1.13 - 0.13 * root) - 0.004; // Close to sRGB, without its power.
}
