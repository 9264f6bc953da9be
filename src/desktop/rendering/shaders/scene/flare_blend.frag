// Adds the two streaks to the picture, a little whiter than what they came from, so that they read as light. Over the
// glinting bodies themselves they are held back, so that those keep their colours and the glare shows around them.
uniform sampler2D _BlurTexH;
uniform sampler2D _BlurTexV;
uniform sampler2D mask;

// The streaks stay a glint on the picture rather than a wash over it, however large the bright parts are.
const float strength = 0.8;

in vec2 place;
out vec4 color;

void main()
{
    vec3 glare = texture(_BlurTexH, place).rgb + texture(_BlurTexV, place).rgb;
    glare = mix(glare, vec3(dot(glare, vec3(0.3, 0.59, 0.11))), 0.35);
    glare /= 1.0 + 1.5 * max(glare.r, max(glare.g, glare.b));
    vec3 seen = texture(mask, place).rgb;
    float body = max(seen.r, max(seen.g, seen.b));
    color = vec4(glare * strength * (1.0 - 0.65 * body), 0.0);
}
