// A light edge blur: a pixel on an edge is averaged with its two neighbours along that edge.
// It reads whole texels only, because in software a filtered tap costs as much as three of those.
uniform sampler2D picture;

in vec2 place;
out vec4 color;

float contrast(vec3 a, vec3 b)
{
    return abs(dot(a - b, vec3(0.4, 0.5, 0.1)));
}

void main()
{
    vec3 here = texture(picture, place).rgb;
    vec3 left = textureOffset(picture, place, ivec2(-1, 0)).rgb, right = textureOffset(picture, place, ivec2(1, 0)).rgb;
    vec3 below = textureOffset(picture, place, ivec2(0, -1)).rgb, above = textureOffset(picture, place, ivec2(0, 1)).rgb;

    float sideways = contrast(left, here) + contrast(right, here);
    float upward = contrast(below, here) + contrast(above, here);
    float level = smoothstep(0.25, 0.75, upward / (sideways + upward + 1e-4));
    vec3 along = 0.5 * mix(below + above, left + right, level);

    // A diagonal edge has no neighbours along it, so it takes less of them.
    float share = 0.42 + 0.4 * abs(level - 0.5);
    color = vec4(mix(here, along, share * smoothstep(0.02, 0.1, sideways + upward)), 1.0);
}
