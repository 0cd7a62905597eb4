// What shows where there is no surface: the light pass's, where it lights a picture of its own.

uniform mat4 uViewToWorld;
uniform vec3 uHorizon, uZenith, uHalo;
uniform vec2 uPixelToUv;
uniform sampler2D uSky;

vec4 backdropAt(vec2 pixel) {
    vec3 direction = normalize(mat3(uViewToWorld) * positionAt(pixel, 1.0));
    vec2 fromMiddle = (pixel * uPixelToUv - 0.5) * vec2(1.9, 1.4);
    float halo = saturate(1.0 - dot(fromMiddle, fromMiddle));
    vec3 color = mix(uHorizon, uZenith, smoothstep(0.0, 0.8, direction.y)) + uHalo * halo * halo * halo;
#ifdef SKY
    vec2 at = vec2(atan(direction.x, direction.z), 2.0 * asin(clamp(direction.y, -0.999, 0.999))) / TAU + 0.5;
    color += fromSrgb(textureLod(uSky, at, 0.0).rgb);
#endif
    return vec4(compress(color) + (fract(grain(pixel) + uPhase) - 0.5) / 255.0, 0.0);
}
