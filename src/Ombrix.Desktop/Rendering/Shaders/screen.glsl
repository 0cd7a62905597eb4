// The vertex stage of a pass over the whole picture: one triangle, at the far plane.

VARYING vec2 vUv;

#ifdef VERTEX
void coverScreen() {
    vUv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(vUv * 2.0 - 1.0, 1.0, 1.0);
}

#ifndef OWN_VERTEX_STAGE
void main() {
    coverScreen();
}
#endif
#endif
