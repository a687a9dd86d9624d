uniform sampler2D picture;

in vec2 texturePoint;
in vec4 tint;
flat in vec2 effects;

out vec4 pixel;

void main()
{
    vec4 color = texture(picture, texturePoint) * tint;
    vec3 greyed = mix(color.rgb, vec3(dot(color.rgb, vec3(0.299, 0.587, 0.114))), effects.x);
    pixel = vec4(mix(greyed, color.aaa, effects.y), color.a);
}
