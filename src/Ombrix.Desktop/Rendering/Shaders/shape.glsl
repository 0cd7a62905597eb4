// A mesh's bare shape, for depth and stencil.

#ifdef CUTOUT
VARYING vec2 vUv;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 2) in vec2 aUv;

uniform mat4 uToClip;
uniform vec4 uMapping;

void main() {
#ifdef CUTOUT
    vUv = aUv * uMapping.xy + uMapping.zw;
#endif
    gl_Position = uToClip * vec4(aPosition, 1.0);
}
#else
uniform sampler2D uColorMap;

void main() {
#ifdef CUTOUT
    if (texture(uColorMap, vUv).a < 0.5)
        discard;
#endif
}
#endif
