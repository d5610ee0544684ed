#version 330 core
in vec2 point;
flat in vec4 tint;

// A gain and a bias that turn the glyph's distance field into a crisp edge.
flat in vec2 contrast;

uniform sampler2D glyphs;

out vec4 pixel;

void main() {
    pixel = tint * clamp(texture(glyphs, point).r * contrast.x + contrast.y, 0.0, 1.0);
}
