// Adds the two streaks to the picture, a little whiter than what they came from, so that they read as light.
uniform sampler2D _BlurTexH;
uniform sampler2D _BlurTexV;

// The streaks stay a glint on the picture rather than a wash over it.
const float strength = 0.8;

in vec2 place;
out vec4 color;

void main()
{
    vec3 glare = texture(_BlurTexH, place).rgb + texture(_BlurTexV, place).rgb;
    glare = mix(glare, vec3(dot(glare, vec3(0.3, 0.59, 0.11))), 0.35);
    color = vec4(glare * strength, 0.0);
}
