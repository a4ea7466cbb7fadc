layout(location = 0) in vec3 position;
layout(location = 1) in vec2 coordinates;
layout(location = 2) in vec4 color;

uniform mat4 projection;

out vec2 uv;
flat out vec4 tint;

void main()
{
    uv = coordinates;
    tint = color;
    gl_Position = projection * vec4(position, 1.0);
}
