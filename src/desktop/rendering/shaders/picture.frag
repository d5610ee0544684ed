#version 330 core
in vec2 point;
flat in vec4 tint;

uniform sampler2D picture;

out vec4 pixel;

void main() {
    pixel = texture(picture, point) * tint;
}
