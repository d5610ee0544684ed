#version 330 core
in vec4 base;
in vec3 facing;
in float aboveFill;

uniform vec3 towardsEye;

out vec4 pixel;

const vec3 SUN = normalize(vec3(-0.48, 0.78, -0.48));
const vec3 SUNLIGHT = vec3(1.04, 1.02, 0.98);
const vec3 SHADE = vec3(0.54, 0.56, 0.76);
const vec3 SHELL = vec3(0.55, 0.76, 1.0);

void main() {
    vec3 normal = normalize(facing);
    vec3 surface = aboveFill > 0.0 ? mix(base.rgb, SHELL, 0.85) : base.rgb;
    vec3 light = mix(SHADE, SUNLIGHT, smoothstep(-0.5, 0.84, dot(normal, SUN)));
    float highlight = pow(max(dot(normal, normalize(SUN + towardsEye)), 0.0), 40.0);
    pixel = vec4(surface * light + 0.28 * highlight, 1.0);
}
