uniform sampler2D colorMap;
uniform vec2 stride;

in vec2 uv;
out vec4 result;

vec4 pairAt(float steps) { return texture(colorMap, uv + stride * steps) + texture(colorMap, uv - stride * steps); }

void main()
{
    result = texture(colorMap, uv) * 0.24 + pairAt(1.45) * 0.28 + pairAt(3.4) * 0.12;
}
