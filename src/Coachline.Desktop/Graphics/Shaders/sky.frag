#include "view.glsl"

// Takes (u, v, 1) to the direction seen there.
uniform mat4 screenToSight;
uniform sampler2D colorMap;

in vec2 uv;
out vec4 result;

float disc(vec3 sight, vec3 towards, float radius)
{
    return saturate((radius - length(sight - towards)) * 400.0);
}

// At most one star to each cell of a grid through which the sphere of sight passes.
float starAt(vec3 sight)
{
    vec3 cell = floor(sight * 110.0);
    vec3 luck = fract(cell * vec3(0.1031, 0.1030, 0.0973));
    luck += dot(luck, luck.yxz + 33.33);
    luck = fract((luck.xxy + luck.yxx) * luck.zyx);
    float nearness = saturate(1.0 - length(sight * 110.0 - cell - 0.3 - luck * 0.4) * 4.0);
    return nearness * nearness * saturate(fract(luck.x * 37.0 + luck.y * 91.0) * 7.0 - 5.8) * 1.2;
}

vec3 nightLights(vec3 sight)
{
    float moon = disc(sight, toMoon, 0.022) * (1.0 - 0.93 * disc(sight, toMoon + vec3(0.012, 0.006, 0.004), 0.021));
    float halo = 0.00012 / (1.003 - dot(sight, toMoon));
    return vec3(0.8, 0.87, 1.0) * (stars * (starAt(sight) + moon + halo));
}

void main()
{
    vec3 sight = normalize((screenToSight * vec4(uv, 1.0, 0.0)).xyz);
    vec3 haze = hazeTowards(sight);
    float height = max(sight.y, 0.0);

    float sun = disc(sight, toSun, 0.02);
    vec3 lights = sunDisc * (sun + 0.0001 / (1.0006 - dot(sight, toSun)));
#ifdef NIGHT
    lights += nightLights(sight);
#endif
    vec3 light = skyOver(haze, height) + lights * saturate(height * 40.0);

    // Where the cloud thickens towards the zenith we are looking at its underside.
    vec2 overhead = sight.xz / (height + 0.22) * 0.17;
    vec3 cloud = texture(colorMap, overhead + seconds * vec2(0.0011, 0.0004)).rgb;
    float thickness = cloud.r;
    float threshold = mix(0.84, -0.1, cloudCoverage);
    float cover = smoothstep(0.0, 0.13, thickness - threshold) * cloudOpacity * saturate(height * 9.0 - 0.1);
    float shade = saturate(0.12 + dot(0.5 - cloud.gb, overhead) * 2.4 + (thickness - max(threshold, 0.25)) * 1.2);
    light = mix(light, mix(cloudLight, cloudShade, shade) + (haze - horizon) * 0.6, cover);

    // Thick air hides the sky too, from the horizon up.
    light = mix(haze, light, decayed(fogDensity * fogDensity * 16000.0 / (height + 0.05)));
    result = vec4(toDisplay(light), sun * saturate(sunDisc.r) * (1.0 - cover) * saturate(height * 40.0) * 0.6);
}
