#version 330 core
in vec2 point;

uniform sampler2D mask;
uniform vec4 color;

// The outline's width, in shares of the mask's width and height.
uniform vec2 reach;

out vec4 pixel;

const int TAPS = 12;

void main() {
    float near = 0.0;
    for (int tap = 0; tap < TAPS; tap++) {
        float angle = radians(360.0) * float(tap) / float(TAPS);
        near += texture(mask, point + reach * vec2(cos(angle), sin(angle))).a;
    }
    pixel = vec4(color.rgb, 1.0) * color.a * min(near, 1.0) * (1.0 - texture(mask, point).a);
}
