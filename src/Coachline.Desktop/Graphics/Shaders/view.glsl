// What every surface in one view shares. Colours are linear. ViewBlock mirrors this.
layout(std140) uniform View
{
    mat4 worldToClip;
    mat4 worldToShadow;
    vec3 eye;           float seconds;
    vec3 toLight;       float shadowTexel;
    vec3 sunLight;      float shadowLift;
    vec3 skyLight;      float hazeDensity;
    vec3 groundLight;   float perFarClip;
    vec3 zenith;        float cloudCoverage;
    vec3 horizon;       float stars;
    vec3 sunGlow;       float cloudOpacity;
    vec3 toSun;         float bendLength;
    vec3 sunDisc;       float fogDensity;
    vec3 toMoon;
    vec3 cloudLight;
    vec3 cloudShade;
    vec3 bendHeading;
    vec2 bendCurvature; vec2 bendStart;
};

float saturate(float value) { return clamp(value, 0.0, 1.0); }

float brightest(vec3 color) { return max(color.r, max(color.g, color.b)); }

// A gamma of exactly 2 is close enough to sRGB, and far cheaper without a graphics card.
vec3 toLinear(vec3 color) { return color * color; }

vec3 toDisplay(vec3 color) { return sqrt(color); }

// Close to exp(-depth), at a fraction of its cost.
float decayed(float depth)
{
    float left = max(1.0 - depth * 0.125, 0.0);
    left *= left;
    left *= left;
    return left * left;
}

// Fog and the foot of the sky are one colour, so that the land has no edge.
vec3 hazeTowards(vec3 direction)
{
    float sunward = dot(direction, toSun) * 0.5 + 0.5;
    sunward *= sunward;
    sunward *= sunward;
    return horizon + sunGlow * (sunward * sunward);
}

vec3 skyOver(vec3 haze, float height)
{
    float low = 1.0 - saturate(height);
    low *= low;
    return mix(zenith, haze, low * low * (0.25 + 0.75 * low * low));
}
