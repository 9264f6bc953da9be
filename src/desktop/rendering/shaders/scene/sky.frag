#include "view.glsl"

uniform vec3 zenith;
uniform vec3 rise; // the height gained by the ray through a point of the screen, per unit of depth

in vec2 place;
out vec4 color;

void main()
{
    float height = clamp(dot(rise, vec3(place * 2.0 - 1.0, 1.0)) * 5.0, 0.0, 1.0);
    color = vec4(mix(horizon, zenith, height * (1.2 - 0.2 * height)), 1.0);
}
