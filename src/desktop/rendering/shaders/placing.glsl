// The inputs of every mesh shader: the fields of Vertex, then those of MeshInstance.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in float paint;
layout(location = 4) in mat4 toWorld;
layout(location = 8) in vec4 tint;
layout(location = 9) in float fillHeight;

uniform mat4 toClip;

// Puts the vertex on the screen and gives its place in the world.
vec4 place() {
    vec4 world = toWorld * vec4(position, 1.0);
    gl_Position = toClip * world;
    return world;
}

vec3 paintedColor() {
    return color.rgb * mix(vec3(1.0), tint.rgb, paint);
}
