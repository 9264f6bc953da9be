#include "view.glsl"

uniform sampler2D noise;
uniform sampler2D groundMask; // shadow, contact darkness, relief around one half, lamplight
uniform vec3 snowTint;

in vec3 position;
in vec3 normal;
in vec4 paint;
in vec2 finish;
out vec4 color;

void main()
{
    const vec4 unmarked = vec4(0.0, 0.0, 0.5, 0.0);
    vec2 onScreen = gl_FragCoord.xy / resolution;
    vec4 grain = texture(noise, position.xz * 0.075);
    vec4 marks = (texture(groundMask, onScreen) - unmarked) * clamp(position.y * 5.0 + 1.5, 0.0, 1.0);

    float lit = clamp((dot(normal, toSun) + 0.3) / (toSun.y + 0.3), 0.0, 1.15);
    float drifts = 0.08 * clamp(grain.g * 12.0 - 6.0, 0.0, 1.0) + 0.08 * grain.b - 0.05;
    vec2 offCentre = onScreen - vec2(0.45, 0.48);
    lit *= (1.0 - drifts * (1.0 + 1.3 * darkness)) * (1.0 - darkness * 1.7 * dot(offCentre, offCentre));
    lit = clamp(lit + marks.b * 1.6, 0.0, 1.2) * (1.0 - 0.92 * marks.r);

    // A dark paint deepens the shade instead of greying the snow, so patterns suit every mood. Only glow shows its hue.
    vec3 snow = snowTint * mix(ambient, sunlight, max(lit - (1.0 - paint.r) * 2.2, -0.3));
    vec3 surface = mix(snow, paint.rgb * (0.62 + 0.38 * lit), finish.y);
    surface *= 1.0 - marks.g * vec3(0.34, 0.27, 0.12);
    surface += marks.a * vec3(0.66, 0.4, -0.04) * (0.35 + 0.65 * lit);
    surface += clamp(grain.a * 3.0 - 1.6, 0.0, 1.0) * lit * (0.14 + 0.06 * darkness);
    color = vec4(surface, 1.0);
}
