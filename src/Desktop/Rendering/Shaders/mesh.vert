layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec2 uv;
layout(location = 4) in vec4 placeX;
layout(location = 5) in vec4 placeY;
layout(location = 6) in vec4 placeZ;
layout(location = 7) in vec4 tint;

#ifndef SHADOW_CASTER
out vec3 world;
out vec3 facing;
out vec4 paint;
#endif
#ifdef TEXTURED
uniform vec4 tiling;
out vec2 texel;
#endif
#ifdef SHADOW_CASTER
uniform mat4 toMap;
#endif

void main()
{
    vec4 point = vec4(position, 1.0);
    point.xyz = vec3(dot(placeX, point), dot(placeY, point), dot(placeZ, point));
#ifdef SHADOW_CASTER
    gl_Position = toMap * point;
#else
    // Dividing by the squared scale first turns the placement into its own inverse transpose.
    vec3 n = normal / (placeX.xyz * placeX.xyz + placeY.xyz * placeY.xyz + placeZ.xyz * placeZ.xyz + 1e-12);
    facing = normalize(vec3(dot(placeX.xyz, n), dot(placeY.xyz, n), dot(placeZ.xyz, n)));
    world = point.xyz;
    paint = colour * tint;
    gl_Position = viewProjection * point;
#endif
#ifdef TEXTURED
    texel = uv * tiling.xy + tiling.zw;
#endif
}
