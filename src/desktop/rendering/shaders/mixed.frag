#version 330 core
// For a run of small quads, pictures and glyphs mixed: it samples both pages for every pixel, and then chooses.
in vec2 point;

// 1 on the glyphs' page, whose one channel is a distance field.
flat in float page;
flat in vec4 tint;

// A gain and a bias. They leave a picture as it is, and turn a glyph's distance field into a crisp edge.
flat in vec2 contrast;

uniform sampler2D sheet;
uniform sampler2D glyphs;

out vec4 pixel;

void main() {
    vec4 texel = page > 0.5 ? texture(glyphs, point).rrrr : texture(sheet, point);
    pixel = tint * clamp(texel * contrast.x + contrast.y, 0.0, 1.0);
}
