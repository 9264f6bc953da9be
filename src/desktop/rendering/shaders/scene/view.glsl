// What every pass of the 3D picture knows about the camera and the light. The ground is the plane y = 0.
uniform mat4 viewProjection;
uniform vec3 eye;
uniform vec2 resolution;
uniform vec3 toSun;
uniform vec3 sunlight;
uniform vec3 ambient;
uniform vec3 rimLight;
uniform vec3 horizon;
uniform float darkness;
uniform float fogDensity;

float fogAt(float distanceToEye)
{
    const float clearDistance = 14.0;
    return clamp((distanceToEye - clearDistance) * fogDensity, 0.0, 1.0);
}
