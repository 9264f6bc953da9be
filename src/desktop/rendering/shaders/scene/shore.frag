in vec2 place; // x is the distance from the shore, as a share of the map's range
out vec4 color;

void main()
{
    color = vec4(place.x);
}
