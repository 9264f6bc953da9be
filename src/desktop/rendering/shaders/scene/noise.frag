// Paints the tiling texture behind snow and water: a net of cells, two layers of clouds, and sparse glints.
in vec2 place;
out vec4 color;

float hash(ivec2 cell, int salt)
{
    uint bits = uint(cell.x) * 374761393u + uint(cell.y) * 668265263u + uint(salt) * 1274126177u;
    bits = (bits ^ bits >> 13) * 1274126177u;
    return float((bits ^ bits >> 16) & 65535u) / 65535.0;
}

float slope(ivec2 corner, vec2 point, int cells, int salt)
{
    float angle = hash(corner % cells, salt) * 6.2831853;
    return dot(vec2(cos(angle), sin(angle)), point - vec2(corner));
}

float clouds(int cells, int salt)
{
    vec2 point = place * float(cells);
    ivec2 cell = ivec2(point);
    vec2 blend = smoothstep(0.0, 1.0, fract(point));
    float low = mix(slope(cell, point, cells, salt), slope(cell + ivec2(1, 0), point, cells, salt), blend.x);
    float high = mix(slope(cell + ivec2(0, 1), point, cells, salt), slope(cell + 1, point, cells, salt), blend.x);
    return 0.5 + 0.8 * mix(low, high, blend.y);
}

// Near 0 on the rounded borders between cells.
float net()
{
    const int cells = 7;
    const float sharpness = 9.0;
    vec2 point = place * float(cells);
    float nearest = 9.0, crowding = 0.0;
    for (int i = 0; i < 25; i++)
    {
        ivec2 cell = ivec2(point) + ivec2(i % 5, i / 5) - 2;
        ivec2 wrapped = (cell + cells) % cells;
        float gap = distance(vec2(cell) + 0.1 + 0.8 * vec2(hash(wrapped, 1), hash(wrapped, 2)), point);
        nearest = min(nearest, gap);
        crowding += exp(-sharpness * gap);
    }
    float inside = 1.0 - (nearest * sharpness + log(crowding)) / log(2.0);
    return pow(max(inside * 0.5 + 0.14, 0.0), 1.3) * 1.2;
}

float glints()
{
    ivec2 cell = ivec2(gl_FragCoord.xy) / 16;
    vec2 glint = vec2(cell * 16) + 3.5 + 10.0 * vec2(hash(cell, 8), hash(cell, 9));
    return hash(cell, 7) < 0.3 ? 1.25 - 0.5 * distance(gl_FragCoord.xy, glint) : 0.0;
}

void main()
{
    color = vec4(net(), 0.75 * clouds(5, 3) + 0.25 * clouds(11, 4), 0.75 * clouds(8, 5) + 0.25 * clouds(19, 6), glints());
}
