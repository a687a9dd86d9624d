// Light is worked out for each vertex, on sRGB values, so that level ground in the sun shows the palette as it is.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in mat3x4 pose;
layout(location = 6) in vec4 tint;
layout(location = 7) in float unlit;

uniform mat4 viewProjection;
uniform vec3 toSun, up, light, shade, bounce;

out vec4 inShade;
out vec3 fromSun;

#ifdef SHADOW_TAPS
uniform mat4 worldToShadow;
uniform float worldTexel;
out vec3 shadowPoint;
#endif

void main()
{
    vec3 world = vec4(position, 1.0) * pose;
    gl_Position = viewProjection * vec4(world, 1.0);

    // Dividing by the squared scales keeps normals upright on a squashed mesh.
    vec3 squaredScale = pose[0].xyz * pose[0].xyz + pose[1].xyz * pose[1].xyz + pose[2].xyz * pose[2].xyz;
    vec3 facing = normalize(vec4(normal / max(squaredScale, 1e-12), 0.0) * pose);

    // The sky is brighter on the sun's side, which tells two shaded walls apart.
    float rise = dot(facing, up);
    float sunward = dot(facing, toSun);
    float level = max(dot(up, toSun), 0.3);
    vec3 fill = mix(bounce, shade, rise * 0.5 + 0.5) * (1.0 + (1.0 - abs(rise)) * (0.03 + 0.06 * sunward));

    // Rises quickly and levels off: walls are bright, and no roof burns out.
    float share = max(sunward, 0.0) / level;
    vec3 sun = (light - shade) * share * (1.2 - 0.2 * share);

    vec4 paint = color * tint;
    paint.rgb *= paint.a;
    inShade = vec4(paint.rgb * mix(fill, vec3(1.0), unlit), paint.a);
    fromSun = paint.rgb * sun * (1.0 - unlit);

#ifdef SHADOW_TAPS
    // Looked up a little off the surface, as far as the taps reach, so that no face shades itself.
    float slant = sqrt(max(1.0 - sunward * sunward, 0.0));
    shadowPoint = (worldToShadow * vec4(world + facing * (worldTexel * (SHADOW_RADIUS + 0.3) * slant), 1.0)).xyz;
#endif
}
