#version 330 core
in vec3 solid;
in vec3 shell;
in float aboveFill;

out vec4 pixel;

const vec3 LEVEL_LINE = vec3(1.0, 0.98, 0.82);
const float LINE_PIXELS = 2.0;

void main() {
    float pixelsAbove = aboveFill / max(fwidth(aboveFill), 1e-6);
    vec3 surface = mix(solid, shell, step(0.0, aboveFill));
    pixel = vec4(mix(LEVEL_LINE, surface, smoothstep(0.5 * LINE_PIXELS, LINE_PIXELS, abs(pixelsAbove))), 1.0);
}
