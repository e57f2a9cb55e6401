#include "view.glsl"

uniform mat4 meshToWorld;
uniform vec4 textureArea;
uniform vec4 lightMapArea;

layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inNormal;
layout(location = 2) in vec2 inUv;
layout(location = 3) in vec2 inLightMapUv;
layout(location = 4) in vec4 inColor;
layout(location = 5) in vec4 placePositionYaw;
layout(location = 6) in float placeScale;
layout(location = 7) in vec4 placeTint;

out vec3 position;
out vec3 normal;
out vec4 color;
out vec2 uv;
out vec3 lightMapUv;

// BendShape does the same sum for culling.
vec3 bent(vec3 point)
{
    vec2 beyond = max(vec2(dot(point - eye, bendHeading)) - bendStart, 0.0);
    vec2 curved = min(beyond, bendLength);
    vec2 offset = bendCurvature * curved * (2.0 * beyond - curved);
    return point + vec3(bendHeading.z * offset.x, offset.y, -bendHeading.x * offset.x);
}

void main()
{
    vec3 local = inPosition;
    vec3 facing = inNormal;
    color = inColor;
#ifdef INSTANCED
    float yaw = radians(placePositionYaw.w);
    mat2 turn = mat2(cos(yaw), -sin(yaw), sin(yaw), cos(yaw));
    local.xz = turn * local.xz;
    facing.xz = turn * facing.xz;
    local = local * placeScale + placePositionYaw.xyz;
    color *= placeTint;
#endif

    position = (meshToWorld * vec4(local, 1.0)).xyz;
    mat3 axes = mat3(meshToWorld);
    normal = normalize(axes * (facing / vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]))));
    uv = inUv * textureArea.xy + textureArea.zw;
#ifdef INSTANCED
    lightMapUv = vec3(local.xz * lightMapArea.xy + lightMapArea.zw, inPosition.y);
#else
    lightMapUv = vec3(inLightMapUv * lightMapArea.xy + lightMapArea.zw, inPosition.y);
#endif

#ifdef DEPTHONLY
    gl_Position = worldToClip * vec4(position, 1.0);
#else
    gl_Position = worldToClip * vec4(bent(position), 1.0);
#endif
}
