// Writes relief into the ground mask's blue channel: below one half is darker than the open snow, above it lighter.
in vec2 place; // -1 to 1 across the trail, and the distance along it
in vec4 tone;  // tread, how far the sun stands to the right (around one half), unused, strength
out vec4 color;

void main()
{
    const float treadsPerUnit = 2.7;
    float tread = smoothstep(0.15, 0.35, abs(fract(place.y * treadsPerUnit) - 0.5));
    float rut = 0.27 - 0.1 * tread;

    float bank = place.x * smoothstep(0.35, 0.75, abs(place.x));
    float groove = 0.39 - bank * (tone.g - 0.5) * 0.7;

    float cover = 1.0 - smoothstep(mix(0.75, 0.45, tone.r), 1.0, abs(place.x));
    color = vec4(0.0, 0.0, mix(groove, rut, tone.r), cover * tone.a);
}
