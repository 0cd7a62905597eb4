// From light to the colours of a screen.

#include "screen.glsl"
#ifdef FRAGMENT
const float BLOOM = 0.9;

uniform sampler2D uPicture, uDefocused, uBloom;
uniform vec3 uGain;
uniform vec3 uGrading; // Bloom, vignette, saturation.

out vec4 oColor;

// A soft toe and a long shoulder.
vec3 filmic(vec3 x) {
    return saturate(x * (2.5 * x + 0.06) / (x * (2.45 * x + 0.85) + 0.14));
}

void main() {
#ifdef WHOLE_PIXELS
    // The picture has the screen's size, so there is nothing to filter.
    vec4 picture = texelFetch(uPicture, ivec2(vUv * vec2(textureSize(uPicture, 0))), 0);
#else
    vec4 picture = texture(uPicture, vUv);
#endif
    float coverage = 1.0;
#ifdef DEFOCUS
    picture.rgb = mix(picture.rgb, texture(uDefocused, vUv).rgb, saturate(picture.a * 3.0));
#endif
#ifdef OVERLAY
    coverage = saturate(picture.a);
    vec3 light = expand(picture.rgb / max(coverage, 0.004));
#else
    vec3 bloom = texture(uBloom, vUv).rgb;
    vec3 light = expand(picture.rgb) + bloom * bloom * (BLOOM * uGrading.x);
#endif
    vec2 fromMiddle = (vUv - 0.5) * vec2(1.5, 1.3);
    float shade = 1.0 - uGrading.y * saturate(dot(fromMiddle, fromMiddle));

    // The channels always leak a little into each other, so that the brightest colours burn out to white.
    light = abs(mix(vec3(dot(light, LUMINANCE)), light, 0.96 * uGrading.z)) * uGain * (shade * shade);

    vec3 root = sqrt(filmic(light));
    vec3 encoded = root * (1.13 - 0.13 * root) - 0.004; // Close to sRGB, without its power.
    oColor = vec4(encoded + (grain(gl_FragCoord.xy) - 0.5) / 255.0, 1.0) * coverage;
}
#endif
