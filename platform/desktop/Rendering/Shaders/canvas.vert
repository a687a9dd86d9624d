layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 greyAndLight;

uniform mat4 viewProjection;

out vec2 texturePoint;
out vec4 tint;
flat out vec2 effects;

void main()
{
    gl_Position = viewProjection * vec4(position, 1.0);
    texturePoint = uv;
    tint = color;
    effects = greyAndLight;
}
