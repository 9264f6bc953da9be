layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec2 vertexPlace;
layout(location = 2) in vec4 vertexColor;

uniform mat4 viewProjection;

out vec2 place;
out vec4 tone;

void main()
{
    place = vertexPlace;
    tone = vertexColor;
    gl_Position = viewProjection * vec4(vertexPosition, 1.0);
}
