layout(location = 0) in vec2 position; // in pixels of the viewport
layout(location = 1) in vec2 place;
layout(location = 2) in vec4 color;

uniform vec2 viewportSize;

out vec2 uv;
out vec4 tint;

void main()
{
    uv = place;
    tint = color;
    gl_Position = vec4(position / viewportSize * 2.0 - 1.0, 0.0, 1.0);
}
