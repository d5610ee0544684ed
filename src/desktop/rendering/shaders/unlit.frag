#version 330 core
in vec4 base;

// 1 for opaque meshes, 0 for see-through ones.
uniform float leastAlpha;

out vec4 pixel;

void main() {
    pixel = vec4(base.rgb, 1.0) * clamp(base.a, leastAlpha, 1.0);
}
