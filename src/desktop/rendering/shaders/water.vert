#version 330 core
#include placing.glsl

out vec3 base;
out vec2 ground;
out float painted;

void main() {
    ground = place().xz;
    base = paintedColor();
    painted = paint;
}
