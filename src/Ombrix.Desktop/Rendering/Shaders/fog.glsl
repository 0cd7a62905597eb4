uniform vec3 uFogColor;
uniform vec2 uFog;

float fogAt(vec3 position) {
    return saturate(length(position) * uFog.x + uFog.y);
}
