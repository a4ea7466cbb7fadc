in vec2 uv;
flat in vec4 tint;

uniform sampler2D atlas;

out vec4 pixel;

void main()
{
    pixel = texture(atlas, uv) * tint;
}
