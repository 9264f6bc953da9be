// A light edge blur: four taps find the edge's direction, two more average along it.
uniform sampler2D picture;
uniform vec2 pixel;

in vec2 place;
out vec4 color;

vec3 tap(vec2 offset)
{
    return texture(picture, place + offset * pixel).rgb;
}

float luma(float x, float y)
{
    return dot(tap(vec2(x, y)), vec3(0.4, 0.5, 0.1));
}

void main()
{
    float lowLeft = luma(-0.5, -0.5), lowRight = luma(0.5, -0.5), upLeft = luma(-0.5, 0.5), upRight = luma(0.5, 0.5);
    vec2 along = vec2(upLeft + upRight - lowLeft - lowRight, lowLeft + upLeft - lowRight - upRight);
    vec2 size = abs(along);
    along = clamp(along / (min(size.x, size.y) + 0.04), -3.0, 3.0) * 0.3 * smoothstep(0.02, 0.1, max(size.x, size.y));
    color = vec4(0.5 * (tap(along) + tap(-along)), 1.0);
}
