#include "view.glsl"

in vec3 position;
in vec3 normal;
in vec4 paint;
in vec2 finish;
out vec4 color;

void main()
{
    vec3 facing = normalize(normal);
    vec3 toEye = eye - position;
    float distanceToEye = length(toEye);
    toEye /= distanceToEye;

    float incidence = dot(facing, toSun);
    float lit = smoothstep(-0.08, 0.22, incidence) * 0.72 + smoothstep(0.3, 0.8, incidence) * 0.28;

    // Blue shade turns warm colours muddy, so those get a neutral one.
    float warmth = clamp((paint.r - paint.b) * 1.5, 0.0, 1.0);
    vec3 shade = mix(ambient, vec3(0.8, 0.74, 0.84), warmth * 0.8) * (1.03 + 0.1 * abs(facing.y));

    // At night bodies keep most of their daylight, so that they stand out from the dark snow.
    vec3 moonlit = mix(vec3(0.6, 0.68, 1.0), vec3(0.99, 1.0, 1.04), lit);
    vec3 surface = paint.rgb * mix(mix(shade, sunlight, lit), moonlit, darkness * 0.75);

    float rim = smoothstep(0.55, 0.85, 1.0 - max(dot(facing, toEye), 0.0));
    surface += rimLight * rim * (0.1 + 0.2 * smoothstep(-0.3, 0.6, facing.y) + 0.1 * darkness) * (1.1 - 0.6 * surface);
    surface += finish.x * 0.55 * smoothstep(0.968, 0.985, dot(facing, normalize(toSun + toEye)));
    surface = mix(surface, paint.rgb, finish.y);
    color = vec4(mix(surface, horizon, min(fogAt(distanceToEye), 0.62)), 1.0);
}
