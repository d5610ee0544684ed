#version 330 core
in vec3 base;
in vec2 ground;
in float painted;

uniform float time;

out vec4 pixel;

// Near enough to a sine, at a fraction of its cost on a software renderer.
float swell(float angle) {
    float phase = 1.0 - 2.0 * fract(angle / radians(360.0));
    return 4.0 * phase * (1.0 - abs(phase));
}

void main() {
    // A net of light, as the sun throws on shallow water: the zero lines of two warped waves.
    vec2 warped = ground * 1.15 + 0.55 * vec2(swell(ground.y * 1.3 + time * 0.6), swell(ground.x * 1.3 + time * 0.6));
    float waves = swell(warped.x + swell(warped.y * 0.8)) + swell(warped.y * 1.3 + swell(warped.x * 0.7 + time * 0.4));
    vec3 sea = base + 0.055 * (1.0 - smoothstep(0.03, 0.16, abs(waves))) + 0.012 * waves;

    // Surf laps at the shore, and a thinner line of it runs ahead.
    float tide = painted + 0.07 * swell(ground.x * 2.6 + ground.y * 1.7 + time) + 0.02 * waves;
    float surf = smoothstep(0.68, 0.71, tide) + 0.55 * (1.0 - smoothstep(0.015, 0.045, abs(tide - 0.4)));
    pixel = vec4(mix(sea, vec3(1.0), 0.85 * surf), 1.0);
}
