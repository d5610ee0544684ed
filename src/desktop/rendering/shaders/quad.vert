#version 330 core
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 sheetPoint;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 gainAndBias;

uniform mat4 toClip;

out vec2 point;
flat out float page;
flat out vec4 tint;
flat out vec2 contrast;

void main() {
    gl_Position = toClip * vec4(position, 1.0);
    point = sheetPoint.xy;
    page = sheetPoint.z;
    tint = vec4(color.rgb, 1.0) * min(color.a, 1.0);
    contrast = gainAndBias;
}
