#version 330 core
in vec2 point;
flat in vec4 tint;

// A gain and a bias. They leave a picture as it is, and turn a glyph's distance field into a crisp edge.
flat in vec2 contrast;

uniform sampler2D sheet;

out vec4 pixel;

void main() {
    pixel = tint * clamp(texture(sheet, point) * contrast.x + contrast.y, 0.0, 1.0);
}
