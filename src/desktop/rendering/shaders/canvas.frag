// The atlas and the tint are both premultiplied.
uniform sampler2D atlas;

in vec2 uv;
in vec4 tint;

out vec4 result;

void main()
{
#ifdef FLAT
    result = tint;
#else
    result = texture(atlas, uv) * tint;
#endif
}
