// Every look of a surface is a variant of this. Features are chosen by the preprocessor, because a software rasteriser runs both
// sides of a branch.
#include "view.glsl"

#if defined(PAINT) || defined(GLASS) || defined(WATER)
#define MIRRORS
#endif

const float LightMapRange = 2.0;
const float Shoulder = 0.6;

uniform vec4 tint;
uniform vec4 emissionGloss;
uniform vec4 probedLight;
uniform vec4 weathering;
uniform sampler2D colorMap;
uniform sampler2D emissionMap;
uniform sampler2D lightMap;
uniform sampler2DShadow shadowMap;

in vec3 position;
in vec3 normal;
in vec4 color;
in vec2 uv;
in vec3 lightMapUv;

// Solid surfaces write how much they glow into alpha, for bloom.
out vec4 result;

vec4 surfaceColor()
{
    vec4 surface = color * tint;
#ifdef TEXTURED
    vec4 texel = texture(colorMap, uv);
#if defined(PAINT)
    surface.rgb = surface.rgb * (1.0 - texel.a) + texel.rgb;
#elif defined(CUTOUT) || defined(BLENDED)
    surface *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#else
    surface.rgb *= texel.rgb;
#endif
#endif
    return vec4(toLinear(surface.rgb), surface.a);
}

vec3 surfaceNormal(float distance)
{
#if defined(WATER)
    vec4 waves = sin(position.x * vec4(0.9, -0.6, 2.3, 0.21) + position.z * vec4(0.5, 1.3, -1.7, 0.33) + seconds * vec4(1.1, 1.6, 2.3, 0.7));
    vec2 slope = vec2(waves.x + waves.z * waves.w, waves.y + waves.z * waves.x) * (0.07 / (1.0 + distance * 0.02));
    return normalize(normal + vec3(slope.x, 0.0, slope.y));
#elif defined(MIRRORS) || defined(GLOSSY)
    return normalize(normal);
#else
    return normal;
#endif
}

float sunlitShare(vec3 facing)
{
#ifdef SHADOWED
    vec3 spot = (worldToShadow * vec4(position + facing * shadowLift, 1.0)).xyz;
    vec2 fromMiddle = abs(spot.xy - 0.5);
    float faded = saturate(max(fromMiddle.x, fromMiddle.y) * 14.0 - 6.0);
    vec3 step = vec3(0.5, 0.25, 0.0) * shadowTexel;
#ifdef SOFT
    vec3 across = vec3(-step.y, step.x, 0.0) * 2.0;
    step *= 2.0;
    float lit = 0.25 * (texture(shadowMap, spot + step) + texture(shadowMap, spot - step)
        + texture(shadowMap, spot + across) + texture(shadowMap, spot - across));
#else
    float lit = texture(shadowMap, spot);
#endif
    return mix(lit, 1.0, faded);
#else
    return 1.0;
#endif
}

float highlight(vec3 facing, vec3 sight, float gloss)
{
    float rough = (1.0 - gloss) * (1.0 - gloss) * 0.6 + 0.03;
    float aligned = saturate(dot(facing, normalize(toLight - sight)));
    float spread = rough / (aligned * aligned * (rough * rough - 1.0) + 1.0);
    return spread * spread * 0.02;
}

#if LAMPS > 0
// Three rows to a lamp: position and 1 / range squared; colour and cone offset; direction times cone scale.
uniform vec4 lamps[LAMPS * 3];

vec3 lampLight(vec4 place, vec4 shine, vec3 cone, vec3 facing)
{
    vec3 toLamp = place.xyz - position;
    float squared = dot(toLamp, toLamp);
    toLamp *= inversesqrt(squared + 1e-4);
    float reach = squared * place.w;
    float inCone = saturate(shine.w - dot(toLamp, cone));

    // Head lamps graze the road, which would stay dark if light did not wrap round a little.
    float incidence = saturate(dot(facing, toLamp) * 0.75 + 0.25);
    return shine.rgb * (inCone * inCone * incidence * saturate(1.0 - reach) / (1.0 + 25.0 * reach));
}
#endif

vec3 lightOn(vec3 facing)
{
    vec3 light = mix(groundLight, skyLight, facing.y * 0.5 + 0.5);

    // The sky is brighter on the sun's side, which keeps shapes readable in the shade.
    light *= 1.0 + 0.18 * dot(facing.xz, toLight.xz + vec2(0.3, 0.0));
#ifdef LIGHTMAPPED
    // The map is a plan of the ground. Walls take less of its light the higher they rise, and z is that height.
    float level = saturate(facing.y * 6.0 - 5.0);
    float share = mix(0.6 / (1.0 + lightMapUv.z * lightMapUv.z * 0.035), 1.0, level);
    light += toLinear(texture(lightMap, lightMapUv.xy).rgb) * (LightMapRange * share);
#else
    light += probedLight.rgb * (0.35 + 0.25 * facing.y);
#endif
#if LAMPS > 0
    for (int i = 0; i < LAMPS; i++)
        light += lampLight(lamps[i * 3], lamps[i * 3 + 1], lamps[i * 3 + 2].xyz, facing);
#endif
    return light;
}

vec3 mirrored(vec3 direction)
{
    // Lifted, so that upright sides show some sky to a camera that looks down on them.
    float height = direction.y + 0.16;

    // A made-up skyline, which slides over paint and glass as they turn.
    vec2 ridges = abs(fract(vec2(direction.x * 2.3 + direction.z * 1.1, direction.z * 4.7 - direction.x * 3.1)) - 0.5);
    float overSkyline = height - dot(ridges * ridges, vec2(0.3, 0.16));
    vec3 land = mix(horizon * 0.3, groundLight * 0.45, saturate(height * -3.0));
    return mix(land, skyOver(horizon, height * 0.6) * 1.3, saturate(overSkyline * 16.0 + 0.9));
}

vec3 toneMapped(vec3 light)
{
    light += max(brightest(light) - 2.0, 0.0) * 0.012;
    vec3 over = max(light - Shoulder, 0.0);
    return min(light, Shoulder) + over / (1.0 + over / (1.05 - Shoulder));
}

void main()
{
    vec4 surface = surfaceColor();
#ifdef CUTOUT
    if (surface.a < 0.5)
        discard;
#endif
#ifndef DEPTHONLY
    vec3 sight = normalize(position - eye);
    float distance = dot(position - eye, sight);
    vec3 emission = emissionGloss.rgb * toLinear(color.rgb);
#ifdef EMISSIONMAPPED
    emission *= toLinear(texture(emissionMap, uv).rgb);
#endif

#ifdef UNLIT
    vec3 light = surface.rgb + emission;
    float glow = max(brightest(light) - 1.0, brightest(emission) - 0.3);
#else
    vec3 facing = surfaceNormal(distance);
    facing = gl_FrontFacing ? facing : -facing;
    vec3 sun = sunLight * (saturate(dot(facing, toLight)) * sunlitShare(facing));
#ifdef WEATHERED
    // The grain of the ground decides where snow lies first.
    float snow = saturate(weathering.y * facing.y * (0.5 + surface.g * 1.2));
    surface.rgb = mix(surface.rgb * (1.0 - 0.35 * weathering.x), vec3(1.1, 1.13, 1.2), snow);
#endif
    vec3 light = surface.rgb * (lightOn(facing) + sun);
#ifdef WEATHERED
    float slant = 1.0 - abs(sight.y);
    slant *= slant * slant;
    light = mix(light, horizon, weathering.x * slant * slant * saturate(1.25 - surface.g * 9.0) * 0.65);
#endif
    float glow = brightest(emission) - 0.3;

#if defined(MIRRORS) || defined(GLOSSY)
    float glancing = 1.0 - abs(dot(facing, sight));
    glancing *= glancing;
    glancing *= glancing;
#if defined(WATER)
    float gloss = 0.9, sheen = mix(0.1, 0.75, glancing);
#elif defined(GLASS)
    float gloss = 0.95, sheen = mix(0.1, 0.6, glancing);
#elif defined(PAINT)
    float gloss = max(emissionGloss.a, 0.6), sheen = mix(0.06, 0.55, glancing) * gloss;
#else
    float gloss = emissionGloss.a, sheen = mix(0.03, 0.4, glancing) * gloss * gloss;
#endif
    vec3 reflection = mirrored(reflect(sight, facing)) * sheen + sun * highlight(facing, sight, gloss) * gloss;
#if defined(GLASS) && defined(BLENDED)
    // A reflection is as bright on clear glass as on dark, so it brings its own opacity.
    float cover = mix(surface.a, 1.0, saturate(max(sheen, brightest(reflection))));
    light = (light * surface.a * (1.0 - sheen) + reflection) / max(cover, 0.01);
    surface.a = cover;
#else
    light = light * (1.0 - sheen) + reflection;
#endif
#endif
    light += emission;
#endif

    float edge = saturate(distance * perFarClip * 2.2 - 1.15);
    float clear = decayed(distance * (hazeDensity + distance * fogDensity * fogDensity)) * (1.0 - edge * edge * (3.0 - 2.0 * edge));
#ifndef UNLIT
    light = toneMapped(light);
#endif
#if defined(ADDITIVE)
    result = vec4(toDisplay(light) * surface.a * clear, 0.0);
#elif defined(BLENDED)
    result = vec4(toDisplay(mix(hazeTowards(sight), min(light, 1.0), clear)), 1.0) * surface.a;
#else
    result = vec4(toDisplay(mix(hazeTowards(sight), light, clear)), saturate(glow * 0.7) * clear);
#endif
#endif
}
