#include "view.glsl"
#include "mesh_input.glsl"

out vec3 position;
out vec3 normal;
out vec4 paint;
out vec2 finish; // gloss, glow

void main()
{
    position = (model * vec4(vertexPosition, 1.0)).xyz;
    normal = worldNormal();
    paint = vec4(tintedPaint(), vertexPaint.a * min(tint.a, 1.0));

    // A silhouette has no highlight, and a flash shines by itself.
    finish = vec2(vertexFinish.x * min(brightness() * 4.0, 1.0), max(vertexFinish.y, flood() * 0.92));
    gl_Position = viewProjection * vec4(position, 1.0);
}
