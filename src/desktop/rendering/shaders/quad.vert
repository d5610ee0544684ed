#version 330 core
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 texturePoint;
layout(location = 2) in vec4 color;
layout(location = 3) in float growTexels;

uniform mat4 toClip;

out vec2 point;
flat out vec4 tint;
flat out float grow;

void main() {
    gl_Position = toClip * vec4(position, 1.0);
    point = texturePoint;
    tint = vec4(color.rgb, 1.0) * min(color.a, 1.0);
    grow = growTexels;
}
