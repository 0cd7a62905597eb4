// Particles, lines and beams.

#include "view.glsl"
#include "fog.glsl"

VARYING vec4 vColor;
VARYING vec4 vOffsetAndDepth; // The last is the distance within which it fades into a surface.
VARYING vec3 vShapeSeedAndCover;

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aOffset;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec3 aShapeSoftnessAndSeed;

uniform mat4 uToView;

void main() {
    vec4 position = uToView * vec4(aPosition, 1.0);
    vColor = aColor * (1.0 - fogAt(position.xyz));
    vOffsetAndDepth = vec4(aOffset, position.z, aShapeSoftnessAndSeed.y);
    vShapeSeedAndCover = vec3(aShapeSoftnessAndSeed.xz, step(1e-6, aColor.a));
    gl_Position = uViewToClip * position;
}
#else
uniform usampler2D uSurfaces;

out vec4 oColor;

float density() {
    vec2 offset = vOffsetAndDepth.xy;
    float shape = vShapeSeedAndCover.x, seed = vShapeSeedAndCover.y * 40.0;
    float inside = saturate(1.0 - dot(offset, offset)), soft = inside * inside;
    float lumps = sin(offset.x * 4.0 + seed) * sin(offset.y * 5.0 + seed * 1.7);
    float glow = soft * (0.12 + 0.88 * soft * soft * soft), puff = soft * (0.8 + 0.2 * lumps);
    return shape < 0.5 ? glow : shape < 1.5 ? puff : saturate(inside * 3.0);
}

void main() {
    float behind = unpackDepth(texelFetch(uSurfaces, ivec2(gl_FragCoord.xy), 0)) - vOffsetAndDepth.z;
    vec4 color = vColor * density() * saturate(behind / max(vOffsetAndDepth.w, 1e-6));

    // Smoke is laid over what is there. Light is added, and takes away as much as it gives of what is left to white.
    vec3 smoke = compress(vColor.rgb / max(vColor.a, 1e-6)) * color.a;
    vec3 light = compress(color.rgb);
    light *= saturate(0.25 + 2.0 * brightest(light));
    oColor = mix(vec4(light, brightest(light)), vec4(smoke, color.a), vShapeSeedAndCover.z);
}
#endif
