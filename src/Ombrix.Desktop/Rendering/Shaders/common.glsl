// Comes before every shader.

#ifdef VERTEX
#define VARYING out
#else
#define VARYING in
#endif

#define saturate(x) clamp(x, 0.0, 1.0)

const float TAU = 6.2831853;
const vec3 LUMINANCE = vec3(0.2126, 0.7152, 0.0722);

float brightest(vec3 color) {
    return max(color.r, max(color.g, color.b));
}

// Light of any strength, folded into bytes with its hue intact. Byte textures are the quickest without a graphics card,
// and edges that are averaged in this form come out smooth even beside a glint.
vec3 compress(vec3 light) {
    return sqrt(light * (1.0 / (1.0 + brightest(light))));
}

vec3 expand(vec3 color) {
    color *= color;
    return color * (1.02 / (1.02 - saturate(brightest(color))));
}

vec3 fromSrgb(vec3 color) {
    return color * (color * (color * 0.3053 + 0.6822) + 0.0125);
}

// Even noise in 0..1, in which neighbouring pixels differ as much as they can.
float grain(vec2 pixel) {
    return fract(52.982918 * fract(dot(pixel, vec2(0.06711056, 0.00583715))));
}

// Turns a direction by the golden angle: taps that follow each other so cover a disc evenly.
vec2 nextSpoke(vec2 spoke) {
    return mat2(-0.7373688, 0.6754903, -0.6754903, -0.7373688) * spoke;
}

vec2 spokeAt(float turns) {
    return vec2(cos(turns * TAU), sin(turns * TAU));
}

// Cloudy noise in 0..1, with about one cloud to a unit.
float clouds(vec3 p) {
    p *= 4.0;
    p += 0.9 * sin(p.yzx * 1.7 + 1.3);
    float coarse = dot(sin(p), cos(p.zxy * 1.3));
    float fine = dot(sin(p.yzx * 3.7), cos(p * 2.9));
    return saturate(0.5 + 0.24 * coarse + 0.07 * fine);
}
