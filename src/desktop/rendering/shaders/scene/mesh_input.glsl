layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec4 vertexPaint;
layout(location = 3) in vec4 vertexFinish;

uniform mat4 model;
uniform vec4 tint;

float brightness()
{
    return max(tint.r, max(tint.g, tint.b));
}

float flood()
{
    return sqrt(clamp((brightness() - 1.0) * 2.0, 0.0, 1.0));
}

// The paint under the material's colour. An over-bright colour floods it; black leaves a silhouette in ink.
vec3 tintedPaint()
{
    vec3 pure = mix(tint.rgb / max(brightness(), 1.0), vec3(1.0), vec3(0.0, 0.05, 0.14));
    vec3 flooded = pure * (0.5 + 0.52 * dot(vertexPaint.rgb, vec3(0.6, 0.4, 0.0)));
    vec3 ink = vec3(0.13, 0.17, 0.4) * clamp(1.0 - brightness() * 8.0, 0.0, 1.0);
    return mix(vertexPaint.rgb * min(tint.rgb, 1.0), flooded, flood()) + ink;
}

// Dividing by the squared scale keeps normals true on an object that is stretched along its own axes.
vec3 worldNormal()
{
    mat3 axes = mat3(model);
    vec3 squaredScale = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    return normalize(axes * (vertexNormal / max(squaredScale, 1e-8)));
}
