// Puts the scene on the screen, with its edges smoothed and its glow added.
uniform sampler2D colorMap;
uniform sampler2D emissionMap;

in vec2 uv;
out vec4 result;

// Unfiltered, which costs a software rasteriser a quarter as much.
vec3 pixelAt(int x, int y)
{
    return texelFetch(colorMap, clamp(ivec2(gl_FragCoord.xy) + ivec2(x, y), ivec2(0), textureSize(colorMap, 0) - 1), 0).rgb;
}

float contrast(vec3 a, vec3 b) { return dot(abs(a - b), vec3(0.3, 0.55, 0.15)); }

// Blurs mostly along an edge, which files down its steps and leaves it crisp.
vec3 smoothed()
{
    vec3 left = pixelAt(-1, 0), right = pixelAt(1, 0), below = pixelAt(0, -1), above = pixelAt(0, 1), middle = pixelAt(0, 0);
    float upright = contrast(left, middle) + contrast(right, middle);
    float level = contrast(below, middle) + contrast(above, middle);
    vec3 along = mix(left + right, below + above, 0.12 + 0.76 * upright / (upright + level + 0.001)) * 0.5;
    return mix(middle, along, 0.58 * smoothstep(0.02, 0.1, upright + level));
}

void main()
{
#if defined(STRETCHED)
    vec3 color = texture(colorMap, uv).rgb;
#elif defined(SMOOTHED)
    vec3 color = smoothed();
#else
    vec3 color = pixelAt(0, 0);
#endif
#ifdef BLOOM
    color += texture(emissionMap, uv).rgb * (1.0 - color * 0.7);
#endif
    result = vec4(color, 1.0);
}
