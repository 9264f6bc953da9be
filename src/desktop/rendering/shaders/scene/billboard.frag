uniform sampler2D picture;

in vec2 place;
in vec4 tone;
out vec4 color;

void main()
{
    color = texture(picture, place) * tone;
}
