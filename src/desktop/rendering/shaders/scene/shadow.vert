// Flattens a mesh onto the ground along the sunlight.
#include "view.glsl"
#include "mesh_input.glsl"

flat out vec4 fill;

void main()
{
    vec3 point = (model * vec4(vertexPosition, 1.0)).xyz;
    point -= toSun * max(point.y, 0.0) / toSun.y;
    fill = vec4(1.0, 0.0, 0.0, 0.0);
    gl_Position = viewProjection * vec4(point.x, 0.0, point.z, 1.0);
}
