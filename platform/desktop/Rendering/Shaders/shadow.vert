layout(location = 0) in vec3 position;
layout(location = 3) in mat3x4 pose;

uniform mat4 viewProjection;

void main()
{
    gl_Position = viewProjection * vec4(vec4(position, 1.0) * pose, 1.0);

    // What lies nearer the sun than the map reaches is pressed flat against it, and still casts its shadow.
    gl_Position.z = max(gl_Position.z, -1.0);
}
