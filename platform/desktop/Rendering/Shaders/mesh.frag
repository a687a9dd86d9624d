in vec4 inShade;
in vec3 fromSun;

out vec4 pixel;

#ifdef SHADOW_TAPS
uniform sampler2DShadow shadowMap;
uniform vec2 shadowTexel;
in vec3 shadowPoint;

float tap(vec2 texels)
{
    return textureLod(shadowMap, shadowPoint + vec3(texels * shadowTexel, 0.0), 0.0);
}

float sunlight()
{
    // A sunflower's spiral covers a disc evenly with any number of taps.
    float sum = 0.0;
    for (int i = 0; i < SHADOW_TAPS; i++)
    {
        float angle = float(i) * 2.39996;
        sum += tap(vec2(cos(angle), sin(angle)) * SHADOW_RADIUS * sqrt((float(i) + 0.5) / float(SHADOW_TAPS)));
    }

    return sum / float(SHADOW_TAPS);
}
#else
float sunlight()
{
    return 1.0;
}
#endif

void main()
{
    pixel = vec4(inShade.rgb + fromSun * sunlight(), inShade.a);
}
