// From light to the colours of a screen.

#include "screen.glsl"
#ifdef FRAGMENT
#include "filmic.glsl"

uniform sampler2D uPicture, uDefocused, uBloom;

out vec4 oColor;

void main() {
#ifdef GRADED
    // Graded already, as it was resolved at the size at which it was shaded: it is only scaled up.
    vec3 encoded = texture(uPicture, vUv).rgb;
    float coverage = 1.0;
#else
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
    vec3 light = bloomed(picture.rgb, texture(uBloom, vUv).rgb);
#endif
    vec3 encoded = graded(light, vUv);
#endif
    oColor = vec4(encoded + (grain(gl_FragCoord.xy) - 0.5) / 255.0, 1.0) * coverage;
}
#endif
