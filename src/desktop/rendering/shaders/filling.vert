#version 330 core
#include placing.glsl
#include sunlight.glsl

out vec3 solid;
out vec3 shell;
out float aboveFill;

const vec3 GLASS = vec3(0.55, 0.76, 1.0);

void main() {
    place();
    solid = inSunlight(paintedColor());
    shell = inSunlight(mix(paintedColor(), GLASS, 0.85));
    aboveFill = position.y - min(fillHeight, 1e4);
}
