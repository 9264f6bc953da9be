#include "view.glsl"

uniform sampler2D noise;
uniform sampler2D shoreMap;
uniform vec3 shoreArea;  // x and z of the map's corner, and one over its side
uniform vec2 shoreRange; // the distances that 0 and 1 stand for
uniform vec3 deep;
uniform vec3 shallow;
uniform vec3 foam;
uniform vec3 glint;
uniform float time;

in vec3 position;
out vec4 color;

float below(float low, float high, float value)
{
    return 1.0 - smoothstep(low, high, value);
}

void main()
{
    vec4 swell = texture(noise, position.xz * 0.031 + time * vec2(0.006, 0.004));
    vec4 ripple = texture(noise, position.xz * vec2(0.07, 0.09) + (swell.gb - 0.5) * 0.17 - time * vec2(0.008, 0.012));
    float offshore = mix(shoreRange.x, shoreRange.y, texture(shoreMap, (position.xz - shoreArea.xy) * shoreArea.z).r);

    vec3 water = mix(shallow, deep, smoothstep(-0.8, 3.0, offshore + (swell.g - 0.5) * 1.6));
    water = mix(water, shallow, 0.16 * smoothstep(0.48, 0.52, swell.b) + 0.1 * below(0.1, 0.5, ripple.r));

    vec3 aurora = mix(vec3(0.0, 0.3, 0.2), vec3(0.16, 0.04, 0.26), swell.b);
    water += aurora * darkness * smoothstep(0.35, 0.85, swell.g) * smoothstep(0.5, 3.0, offshore);

    float caustics = below(0.1, 0.15, ripple.r) * (0.12 + 0.6 * smoothstep(0.42, 0.66, swell.g));
    water = mix(water, mix(shallow, foam, 0.6), caustics * (1.0 - 0.45 * darkness));

    float edge = offshore + (ripple.g - 0.5) * 0.45;
    float innerLine = 0.92 * below(0.22, 0.32, edge) + 0.16 * below(0.3, 1.0, edge);
    float outerLine = 0.6 * below(0.02, 0.1, abs(edge - 0.68 - 0.12 * sin(time * 1.6))) * smoothstep(0.36, 0.46, ripple.b);
    water = mix(water, foam, min(innerLine + outerLine, 1.0));
    water += glint * smoothstep(0.5, 0.9, ripple.a) * (0.3 + 0.4 * darkness);

    float fog = fogAt(distance(eye, position));
    color = vec4(mix(water, mix(shallow, horizon, fog), fog * 0.9), 1.0);
}
