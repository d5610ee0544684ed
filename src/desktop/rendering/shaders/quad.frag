#version 330 core
in vec2 point;
flat in vec4 tint;

uniform sampler2D sheet;

out vec4 pixel;

void main() {
    pixel = tint * texture(sheet, point);
}
