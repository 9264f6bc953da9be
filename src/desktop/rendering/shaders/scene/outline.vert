// The back faces of a mesh, pushed outward by a fixed number of pixels.
#include "view.glsl"
#include "mesh_input.glsl"

uniform float width;
uniform float inkiness; // 0 is the blue of shaded snow, 1 a dark shade of the paint

flat out vec4 fill;

void main()
{
    vec4 clip = viewProjection * (model * vec4(vertexPosition, 1.0));
    vec4 clipNormal = viewProjection * vec4(mat3(model) * vertexNormal, 0.0);
    vec2 outward = (clipNormal.xy - clip.xy / clip.w * clipNormal.w) * resolution;
    clip.xy += outward / max(length(outward), 1e-4) * width * 2.0 / resolution * clip.w;

    vec3 ink = mix(tintedPaint() * ambient * 0.62, vec3(0.1, 0.13, 0.33), inkiness * 0.6);
    fill = vec4(mix(ambient * vec3(0.66, 0.76, 0.93), ink, inkiness), 1.0);
    gl_Position = clip;
}
