#version 330 core
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in float paint;
layout(location = 4) in mat4 toWorld;
layout(location = 8) in vec4 tint;
layout(location = 9) in float fillHeight;

uniform mat4 toClip;

out vec4 base;
out vec3 facing;
out vec2 ground;
out float painted;
out float aboveFill;

void main() {
    vec4 world = toWorld * vec4(position, 1.0);
    gl_Position = toClip * world;

    // Dividing by the squared scale keeps normals upright on a squashed mesh.
    mat3 axes = mat3(toWorld);
    facing = normalize(axes * (normal / max(vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2])), 1e-8)));

    base = color * vec4(mix(vec3(1.0), tint.rgb, paint), tint.a);
    ground = world.xz;
    painted = paint;
    aboveFill = position.y - min(fillHeight, 1e4);
}
