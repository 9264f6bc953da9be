// The bright parts of the glints, each texel of the small target taking the patch of the mask that it covers. The
// brightest tap counts as much as the average, so that a highlight of a few pixels still glints.
uniform sampler2D mask;
uniform float _LumCutoff;
uniform float _Lum;
uniform vec2 footprint;

in vec2 place;
out vec4 color;

vec3 brightPart(vec2 at)
{
    vec3 seen = texture(mask, at).rgb;
    return seen * smoothstep(_LumCutoff, _LumCutoff + 0.1, dot(seen, vec3(0.3, 0.59, 0.11)));
}

void main()
{
    vec3 sum = vec3(0.0), brightest = vec3(0.0);
    for (int i = 0; i < 4; i++)
    {
        for (int j = 0; j < 4; j++)
        {
            vec3 tap = brightPart(place + (vec2(i, j) - 1.5) * 0.25 * footprint);
            sum += tap;
            brightest = max(brightest, tap);
        }
    }
    color = vec4((sum / 16.0 + brightest) * 0.5 * _Lum, 1.0);
}
