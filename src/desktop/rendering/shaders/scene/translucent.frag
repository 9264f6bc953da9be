#include "view.glsl"

uniform float glassiness;

in vec3 position;
in vec3 normal;
in vec4 paint;
out vec4 color;

void main()
{
    vec3 facing = normalize(normal);
    vec3 toEye = normalize(eye - position);
    float edge = smoothstep(0.35, 0.95, 1.0 - abs(dot(facing, toEye)));
    float highlight = smoothstep(0.975, 0.988, dot(facing, normalize(toSun + toEye)));
    float shine = glassiness * max(edge * 0.7, highlight * 0.85) * min(paint.a * 5.0, 1.0);
    color = mix(vec4(paint.rgb * paint.a, paint.a), vec4(mix(paint.rgb, vec3(1.0), 0.3 + 0.7 * highlight), 1.0), shine);
}
