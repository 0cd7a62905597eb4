// The view, and the surface at each of its pixels.

uniform vec4 uPixelToView;
uniform vec2 uSpread;
uniform mat4 uViewToClip;
uniform float uPhase; // Changes with each frame, so that noise averages out.

struct Surface {
    vec3 position;
    vec3 normal;
    vec3 color;
    vec3 emission;
    float roughness;
    float metal;
    float coat;
    float lit;
    int marks; // The light layers, and above them a bit for having moved.
};

vec3 positionAt(vec2 pixel, float depth) {
    return vec3((pixel * uPixelToView.xy + uPixelToView.zw) * (depth * uSpread.x + uSpread.y), depth);
}

// Four words in one texture are written and read faster than the same bytes in several. Signed integers convert faster, too.
int packBytes(vec3 value) {
    ivec3 bytes = ivec3(saturate(value) * 255.0 + 0.5);
    return bytes.x | bytes.y << 8 | bytes.z << 16;
}

vec3 unpackBytes(int word) {
    return vec3(ivec3(word, word >> 8, word >> 16) & 255) / 255.0;
}

uvec4 packSurface(Surface s) {
    ivec3 normal = ivec3(s.normal * 511.0 + 512.5);
    ivec3 finish = ivec3(saturate(vec3(s.roughness, s.metal, s.coat)) * vec3(255.0, 15.0, 15.0) + 0.5);
    return uvec4(
        packBytes(sqrt(s.color)) | finish.x << 24,
        normal.x | normal.y << 10 | normal.z << 20 | int(s.lit) << 30 | (s.marks >> 8) << 31,
        packBytes(compress(s.emission)) | finish.y << 24 | finish.z << 28,
        floatBitsToInt(s.position.z) & ~255 | s.marks & 255);
}

float unpackDepth(uvec4 words) {
    return uintBitsToFloat(words.w);
}

vec3 unpackNormal(uvec4 words) {
    int word = int(words.y);
    return normalize(vec3(ivec3(word, word >> 10, word >> 20) & 1023) - 512.0);
}

float unpackMoved(uvec4 words) {
    return float(int(words.y >> 31));
}

Surface unpackSurface(uvec4 words, vec2 pixel) {
    ivec4 w = ivec4(words);
    vec3 color = unpackBytes(w.x);
    vec3 finish = vec3(w.x >> 24 & 255, w.z >> 24 & 15, w.z >> 28 & 15) / vec3(255.0, 15.0, 15.0);
    return Surface(
        positionAt(pixel, unpackDepth(words)), unpackNormal(words), color * color, expand(unpackBytes(w.z)),
        finish.x, finish.y, finish.z, float(w.y >> 30 & 1), w.w & 255);
}

// The half-size occlusion pictures keep the logarithm of their depth in two bytes, to tell surfaces apart.
float depthCode(float depth) {
    return saturate(log2(depth) / 16.0 + 0.5) * 255.0;
}

float depthCodeOf(vec4 texel) {
    return texel.z * 255.0 + texel.w;
}

float likeness(float code, float otherCode) {
    float gap = (code - otherCode) * 6.0;
    return 1.0 / (1.0 + gap * gap);
}
