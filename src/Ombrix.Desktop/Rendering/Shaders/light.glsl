// Lights the stored surfaces.

#include "screen.glsl"
#ifdef FRAGMENT
#include "view.glsl"
#include "lighting.glsl"

uniform usampler2D uSurfaces;
uniform sampler2D uOcclusion;
uniform vec2 uPixelToOcclusion;
uniform float uOverlay;

out vec4 oColor; // Alpha is coverage in an overlay; otherwise it marks what has moved.

void main() {
    vec2 pixel = gl_FragCoord.xy;
    uvec4 words = texelFetch(uSurfaces, ivec2(pixel), 0);
    Surface s = unpackSurface(words, pixel);
    float noise = fract(grain(pixel) + uPhase);
    vec3 occlusion = texture(uOcclusion, (pixel + 0.5) * uPixelToOcclusion).xyz;
    float shadow = mix(sharpShadowAt(s.position, s.normal), occlusion.y, occlusion.z);

    Shine light = shine(s, pixel, occlusion.x * occlusion.x, shadow, noise);
    vec3 color = s.emission + (s.layers == 0 ? vec3(0.0) : light.diffuse + light.specular);
    oColor = vec4(compress(mix(color, uFogColor, fogAt(s.position))) + (noise - 0.5) / 255.0, uOverlay + unpackMoved(words));
}
#endif
