uniform vec4 fill;

out vec4 pixel;

void main()
{
    pixel = vec4(fill.rgb * fill.a, fill.a);
}
