// Puts the scene on the screen, with its edges smoothed and its glow added.
uniform sampler2D colorMap;
uniform sampler2D emissionMap;
uniform vec2 stride;

in vec2 uv;
out vec4 result;

float lumaAt(vec2 offset) { return dot(texture(colorMap, uv + offset * stride).rgb, vec3(0.3, 0.55, 0.15)); }

// Finds the direction of the edge from the four corners of the pixel, and blurs along it.
vec3 smoothed()
{
    float rising = lumaAt(vec2(0.5, 0.5)) - lumaAt(vec2(-0.5, -0.5));
    float falling = lumaAt(vec2(-0.5, 0.5)) - lumaAt(vec2(0.5, -0.5));
    vec2 along = vec2(rising + falling, falling - rising);
    vec2 steepness = abs(along);
    along *= smoothstep(0.03, 0.09, steepness.x + steepness.y) / (min(steepness.x, steepness.y) * 2.0 + max(steepness.x, steepness.y) * 0.7 + 0.002);
    return (texture(colorMap, uv + along * stride).rgb + texture(colorMap, uv - along * stride).rgb) * 0.5;
}

void main()
{
#ifdef SMOOTHED
    vec3 color = smoothed();
#else
    vec3 color = texture(colorMap, uv).rgb;
#endif
#ifdef BLOOM
    color += texture(emissionMap, uv).rgb * (1.0 - color * 0.7);
#endif
    result = vec4(color, 1.0);
}
