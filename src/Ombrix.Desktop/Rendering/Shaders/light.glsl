// Lights the stored surfaces.

#include "screen.glsl"
#ifdef FRAGMENT
#include "view.glsl"
#include "lighting.glsl"
#ifdef BACKDROP
#include "backdrop.glsl"
#endif

uniform usampler2D uSurfaces;
uniform sampler2D uOcclusion;
uniform vec2 uPixelToOcclusion;
#ifdef REPROJECT
uniform mat4 uViewToOcclusion;
uniform vec4 uViewToOcclusionDepth;
#endif
uniform float uOverlay;

out vec4 oColor; // Alpha is coverage in an overlay; otherwise it marks what has moved.

void main() {
    vec2 pixel = gl_FragCoord.xy;
    uvec4 words = texelFetch(uSurfaces, ivec2(pixel), 0);
#ifdef BACKDROP
    // Drawn over the whole picture, rather than only where its surfaces are, so that the backdrop needs no pass of its own.
    if (unpackDepth(words) >= NO_SURFACE) {
        oColor = backdropAt(pixel);
        return;
    }
#endif
    Surface s = unpackSurface(words, pixel);
    float noise = fract(grain(pixel) + uPhase);
#ifdef REPROJECT
    // Worked out through the lens of a frame before: taken from where the surface was then, if it was there at all.
    vec4 former = uViewToOcclusion * vec4(s.position, 1.0);
    vec2 at = former.xy / former.w, pixelThen = at / uPixelToOcclusion - 0.5;
    vec4 then = texture(uOcclusion, at);
    float depthThen = dot(uViewToOcclusionDepth, vec4(s.position, 1.0));
    bool isSame = all(greaterThanEqual(pixelThen, vec2(0.0))) && all(lessThan(pixelThen, vec2(textureSize(uSurfaces, 0))))
        && abs(then.w - depthCode(depthThen)) < 0.07;
    vec3 occlusion = isSame ? then.xyz : vec3(1.0, 1.0, 0.0);
#else
    vec3 occlusion = texture(uOcclusion, (pixel + 0.5) * uPixelToOcclusion).xyz;
#endif
    float shadow = mix(sharpShadowAt(s.position, s.normal), occlusion.y, occlusion.z);

    Shine light = shine(s, pixel, occlusion.x * occlusion.x, shadow, noise);
    vec3 color = s.emission + (s.layers == 0 ? vec3(0.0) : light.diffuse + light.specular);
    oColor = vec4(compress(mix(color, uFogColor, fogAt(s.position))) + (noise - 0.5) / 255.0, uOverlay + unpackMoved(words));
}
#endif
