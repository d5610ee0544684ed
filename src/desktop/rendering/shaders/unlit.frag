#version 330 core
in vec4 base;

out vec4 pixel;

void main() {
    pixel = vec4(base.rgb, 1.0) * clamp(base.a, 0.0, 1.0);
}
