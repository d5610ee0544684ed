#version 330 core
in vec2 point;
flat in vec4 tint;
flat in float grow;

uniform sampler2D sheet;

// How many texels the distance field reaches beyond a glyph's edge.
uniform float spread;

out vec4 pixel;

const float EDGE = 128.0 / 255.0;

void main() {
    float inside = (texture(sheet, point).r / EDGE - 1.0) * spread + grow;
    vec2 texel = point * vec2(textureSize(sheet, 0));
    float texelsPerPixel = 0.5 * (length(dFdx(texel)) + length(dFdy(texel)));

    // In tiny text the soft edge must still end inside the field, or the glyph's box would show.
    float softness = clamp(texelsPerPixel, 0.01, 2.0 * (spread - grow));
    pixel = tint * clamp(inside / softness + 0.5, 0.0, 1.0);
}
