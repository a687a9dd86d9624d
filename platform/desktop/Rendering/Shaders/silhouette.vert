layout(location = 0) in vec3 position;
layout(location = 3) in mat3x4 pose;

uniform mat4 viewProjection;

void main()
{
    gl_Position = viewProjection * vec4(vec4(position, 1.0) * pose, 1.0);
}
