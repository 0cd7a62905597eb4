// At half size, the depth of the surface at the corner of each square of four pixels, for occlusion.glsl to tap.

#include "screen.glsl"
#ifdef FRAGMENT
#include "view.glsl"

uniform usampler2D uSurfaces;

out float oDepth;

void main() {
    oDepth = unpackDepth(texelFetch(uSurfaces, ivec2(gl_FragCoord.xy) * 2, 0));
}
#endif
