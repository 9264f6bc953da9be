in vec2 place;
in vec4 tone;
out vec4 color;

void main()
{
    color = tone * (1.0 - smoothstep(0.0, 1.0, length(place * 2.0 - 1.0)));
}
