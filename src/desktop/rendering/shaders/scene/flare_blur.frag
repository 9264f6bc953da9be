// One streak: the bright parts smeared both ways along four pairs of offsets, in texels of the small target.
uniform sampler2D bright;
uniform vec4 _Off1;
uniform vec4 _Off2;
uniform vec4 _Off3;
uniform vec4 _Off4;
uniform vec4 _Weight1;
uniform vec4 _Weight2;
uniform vec2 texel;

in vec2 place;
out vec4 color;

vec3 bothWays(vec2 offset)
{
    offset *= texel;
    return texture(bright, place + offset).rgb + texture(bright, place - offset).rgb;
}

void main()
{
    vec4 offsets[4] = vec4[4](_Off1, _Off2, _Off3, _Off4);
    vec3 sum = texture(bright, place).rgb * 0.5;
    for (int k = 0; k < 4; k++)
        sum += bothWays(offsets[k].xy) * _Weight1[k] + bothWays(offsets[k].zw) * _Weight2[k];
    color = vec4(sum, 1.0);
}
