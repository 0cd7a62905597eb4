// The view, and the surface at each of its pixels.

uniform vec4 uPixelToView;
uniform vec2 uSpread;
uniform mat4 uViewToClip;
uniform float uPhase; // Changes with each frame, so that noise averages out.

// As it is stored. Along the edges of small triangles this is made several times for each pixel, so it leaves all that it can for later.
struct Sample {
    vec3 color; // In sRGB.
    vec3 normal; // Of about unit length.
    vec3 emission; // Compressed.
    float roughness;
    float metal;
};

struct Surface {
    vec3 position;
    vec3 normal;
    vec3 color;
    vec3 emission;
    float roughness;
    float metal;
    float coat;
    int layers; // None for a surface that is not lit at all.
};

vec3 positionAt(vec2 pixel, float depth) {
    return vec3((pixel * uPixelToView.xy + uPixelToView.zw) * (depth * uSpread.x + uSpread.y), depth);
}

// Kept beside the occlusion, to tell the surface that it was worked out for from one nearer or further: it runs from 0 to 1 and
// back with each doubling of the depth.
float depthCode(float depth) {
    return abs(fract(log2(depth)) * 2.0 - 1.0);
}

// Four words in one texture are written and read faster than the same bytes in several. Signed integers convert faster, too.
int packBytes(vec3 value) {
    ivec3 bytes = ivec3(value * 255.0);
    return bytes.x | bytes.y << 8 | bytes.z << 16;
}

vec3 unpackBytes(int word) {
    return vec3(ivec3(word, word >> 8, word >> 16) & 255) / 255.0;
}

// The marks are what is the same all over an object: light layers in the low byte, coat in the top four bits, and MOVED.
const int MOVED = 256;

uvec4 packSample(Sample s, float depth, int marks) {
    ivec3 normal = ivec3(s.normal * 300.0 + 512.5) & 1023;
    return uvec4(
        packBytes(s.color) | int(s.roughness * 255.0) << 24,
        normal.x | normal.y << 10 | normal.z << 20 | (marks & MOVED) << 22,
        packBytes(s.emission) | int(s.metal * 15.5) << 24 | marks & 15 << 28,
        floatBitsToInt(depth) & ~255 | marks & 255);
}

// The depth where no surface was drawn: the pipeline clears the surfaces to it.
const float NO_SURFACE = 65536.0;

float unpackDepth(uvec4 words) {
    return uintBitsToFloat(words.w);
}

vec3 unpackNormal(uvec4 words) {
    int word = int(words.y);
    return normalize(vec3(ivec3(word, word >> 10, word >> 20) & 1023) - 511.99);
}

float unpackMoved(uvec4 words) {
    return float(int(words.y) >> 30);
}

Surface unpackSurface(uvec4 words, vec2 pixel) {
    ivec4 w = ivec4(words);
    vec3 finish = vec3(w.x >> 24 & 255, w.z >> 24 & 15, w.z >> 28 & 15) / vec3(255.0, 15.0, 15.0);
    return Surface(
        positionAt(pixel, unpackDepth(words)), unpackNormal(words), fromSrgb(unpackBytes(w.x)), expand(unpackBytes(w.z)),
        finish.x, finish.y, finish.z, w.w & 255);
}
