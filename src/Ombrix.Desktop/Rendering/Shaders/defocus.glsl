// At half size: the picture blurred by as much as each pixel is out of focus. What is sharp does not bleed into it.

#include "screen.glsl"
#ifdef FRAGMENT
const int TAPS = 8;
const float WIDEST = 0.008; // A share of the picture's height.

uniform sampler2D uPicture;
uniform vec2 uTexel;

out vec4 oColor;

void main() {
    vec4 own = texture(uPicture, vUv);
    vec2 radius = own.a * WIDEST * uTexel / uTexel.y, spoke = vec2(1.0, 0.0);
    // Where all is blurred, the pixel itself keeps a thirteenth of the weight, whatever the number of taps: that sets the blur's spread.
    vec4 sum = vec4(own.rgb * own.rgb, 1.0) * (own.a + 0.01) * (float(TAPS) / 12.0);
    for (int i = 0; i < TAPS; i++) {
        vec4 tap = texture(uPicture, vUv + spoke * radius * sqrt((float(i) + 1.0) / float(TAPS)));
        sum += vec4(tap.rgb * tap.rgb, 1.0) * tap.a * tap.a;
        spoke = nextSpoke(spoke);
    }
    oColor = vec4(sqrt(sum.rgb / sum.a), 1.0);
}
#endif
