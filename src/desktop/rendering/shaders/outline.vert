#version 330 core
out vec2 point;

// One triangle that covers the whole target.
void main() {
    point = 2.0 * vec2(gl_VertexID & 1, gl_VertexID >> 1);
    gl_Position = vec4(point * 2.0 - 1.0, 0.0, 1.0);
}
