#version 330 core
#include placing.glsl

// 1 for opaque meshes, 0 for see-through ones.
uniform float leastAlpha;

out vec4 base;

void main() {
    place();
    base = vec4(paintedColor(), max(color.a * tint.a, leastAlpha));
}
