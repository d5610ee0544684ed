#version 330 core
#include placing.glsl
#include sunlight.glsl

out vec3 shade;

void main() {
    place();
    shade = inSunlight(paintedColor());
}
