// The cheapest frame there is: the benchmark's unit.

#include "screen.glsl"
#ifdef FRAGMENT
uniform sampler2D uPicture;

out vec4 oColor;

void main() {
    oColor = texture(uPicture, vUv);
}
#endif
