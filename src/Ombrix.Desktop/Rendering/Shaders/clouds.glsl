// The cloudy noise of a dissolving piece of the interface, worked out once over the whole screen.

#include "screen.glsl"
#ifdef FRAGMENT
uniform float uHeight; // Of the picture, in pixels: the noise has about one cloud to a screen's height.

out vec4 oClouds;

void main() {
    oClouds = vec4(clouds(vec3(gl_FragCoord.xy / uHeight, 0.3)));
}
#endif
