// Placed exactly as in the mesh shader, so that a second coat lands on the pixels of the first.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 3) in mat3x4 pose;

uniform mat4 viewProjection;
uniform mat4 worldToProjector;
uniform vec3 towardsProjector;

out vec3 projected;
out float facing;

void main()
{
    vec3 world = vec4(position, 1.0) * pose;
    gl_Position = viewProjection * vec4(world, 1.0);

    vec3 squaredScale = pose[0].xyz * pose[0].xyz + pose[1].xyz * pose[1].xyz + pose[2].xyz * pose[2].xyz;
    facing = dot(normalize(vec4(normal / max(squaredScale, 1e-12), 0.0) * pose), towardsProjector);

    vec4 clip = worldToProjector * vec4(world, 1.0);
    projected = clip.xyz / clip.w;
}
