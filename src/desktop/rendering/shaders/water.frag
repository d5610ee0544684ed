#version 330 core
in vec4 base;
in vec2 ground;
in float painted;

uniform float time;

out vec4 pixel;

void main() {
    // A net of light, as the sun throws on shallow water: the zero lines of two warped waves.
    vec2 warped = ground * 1.15 + 0.55 * sin(ground.yx * 1.3 + time * 0.6);
    float waves = sin(warped.x + sin(warped.y * 0.8)) + sin(warped.y * 1.3 + sin(warped.x * 0.7 + time * 0.4));
    vec3 sea = base.rgb + 0.055 * (1.0 - smoothstep(0.03, 0.16, abs(waves))) + 0.012 * waves;

    // Surf laps at the shore, and a thinner line of it runs ahead.
    float tide = painted + 0.07 * sin(ground.x * 2.6 + ground.y * 1.7 + time) + 0.02 * waves;
    float surf = smoothstep(0.68, 0.71, tide) + 0.55 * (1.0 - smoothstep(0.015, 0.045, abs(tide - 0.4)));
    pixel = vec4(mix(sea, vec3(1.0), 0.85 * surf), 1.0);
}
