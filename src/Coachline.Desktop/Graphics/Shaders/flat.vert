uniform vec2 stride;

layout(location = 0) in vec2 inPosition;
layout(location = 1) in vec2 inUv;
layout(location = 2) in vec4 inColor;

out vec2 uv;
out vec4 color;

void main()
{
    uv = inUv;
    color = inColor;
    gl_Position = vec4(inPosition * stride * 2.0 - 1.0, 0.0, 1.0);
}
