// Gathers the glowing parts of the picture at a quarter of its size.
uniform sampler2D colorMap;
uniform vec2 stride;

in vec2 uv;
out vec4 result;

vec3 glowAt(vec2 offset)
{
    vec4 texel = texture(colorMap, uv + offset * stride);
    return texel.rgb * texel.a;
}

void main()
{
    result = vec4((glowAt(vec2(-1, -1)) + glowAt(vec2(1, -1)) + glowAt(vec2(-1, 1)) + glowAt(vec2(1, 1))) * 0.3, 1.0);
}
