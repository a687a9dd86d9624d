in vec3 projected;
in float facing;

uniform sampler2D cover;
uniform vec2 spread;
uniform float detail;
uniform vec4 darkest;

out vec4 pixel;

void main()
{
    // Multiplied into what is there: white leaves it as it is.
    if (any(greaterThan(abs(projected), vec3(1.0))) || facing <= 0.0)
    {
        pixel = vec4(1.0);
        return;
    }

    // A sunflower's spiral covers a disc evenly with any number of taps, each read from a copy as coarse as their gaps.
    vec2 at = projected.xy * 0.5 + 0.5;
    float sum = 0.0;
    for (int i = 0; i < TAPS; i++)
    {
        float angle = float(i) * 2.39996;
        sum += textureLod(cover, at + vec2(cos(angle), sin(angle)) * spread * sqrt((float(i) + 0.5) / float(TAPS)), detail).r;
    }

    // Slopes that turn from the projector take less of it, and walls none.
    float amount = sum / float(TAPS) * darkest.a * clamp(facing * 2.0, 0.0, 1.0);
    pixel = vec4(mix(vec3(1.0), darkest.rgb, amount), 1.0);
}
