// A quad of the interface, blended in the screen's own colours.

VARYING vec2 vUv;
VARYING vec2 vPlace; // On the screen, from 0 to 1.
flat VARYING vec4 vTint;

#ifdef VERTEX
layout(location = 0) in vec2 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aTint;

uniform vec2 uScreenSize;

void main() {
    vUv = aUv;
    vPlace = aPosition / uScreenSize;
    vTint = aTint;
    gl_Position = vec4(aPosition / uScreenSize * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D uTexture, uClouds;
uniform float uDissolve;

out vec4 oColor;

void main() {
    oColor = vTint;
#ifdef TEXTURE
    oColor *= texture(uTexture, vUv);
#endif
#ifdef DISSOLVE
    oColor *= smoothstep(0.0, 0.6, uDissolve * 1.6 - texture(uClouds, vPlace).r);
#endif
}
#endif
