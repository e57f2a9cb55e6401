uniform sampler2D colorMap;

in vec2 uv;
in vec4 color;
out vec4 result;

void main()
{
    result = vec4(color.rgb, 1.0) * color.a;
#ifdef TEXTURED
    result *= texture(colorMap, uv);
#endif
}
