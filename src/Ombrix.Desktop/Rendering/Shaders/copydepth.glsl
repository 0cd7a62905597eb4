// One layer's depths written over another's, pixel for pixel.

#include "screen.glsl"
#ifdef FRAGMENT
uniform sampler2D uDepths;

void main() {
    gl_FragDepth = texelFetch(uDepths, ivec2(gl_FragCoord.xy), 0).r;
}
#endif
