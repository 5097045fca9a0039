// Colours are lit in linear space with a gamma of 2, which costs one multiply on the way in and one root on the way out.

const int MaxBeams = 4;

struct Beam
{
    vec4 place;   // w: 1 / range squared
    vec4 aim;     // w: cosine of the cone's edge
    vec4 colour;  // linear; w: 1 / width of the cone's soft rim
};

// Mirrors ViewUniforms.cs.
layout(std140) uniform View
{
    mat4 viewProjection;
    vec4 eye;          // w: seconds
    vec4 toSun;        // w: how visible the sun's disc is
    vec4 sunlight;     // linear; w: how strongly windows and street lamps glow
    vec4 skyLight;     // linear; w: wetness
    vec4 groundLight;  // linear
    vec4 zenith;       // w: stars
    vec4 horizon;      // w: overcast
    vec4 sunGlow;
    vec4 cloudLit;
    vec4 cloudShade;
    vec4 haze;         // start, 1 / depth; z: how far apart a soft shadow's samples lie
    vec4 shadowU;      // planes that take a world point to the shadow map
    vec4 shadowV;
    vec4 shadowDepth;
    vec4 shadowFade;   // centre in the map, 1 / radius squared, metres a texel
    Beam beams[MaxBeams];
};

float saturate(float x) { return clamp(x, 0.0, 1.0); }

// The clear sky along a unit direction. Haze and reflections use it too, so that they always match the horizon.
vec3 skyColour(vec3 direction)
{
    float low = 1.0 - saturate(direction.y * 1.5);
    low *= low;
    float sunward = saturate(dot(direction, toSun.xyz) * 0.5 + 0.5);
    sunward *= sunward;
    sunward *= sunward;
    return mix(zenith.rgb, horizon.rgb, low * (0.35 + 0.65 * low)) + sunGlow.rgb * (sunward * sunward * (0.35 + 0.65 * low));
}

// Linear light to the screen, with a shoulder that keeps sunlit yellow from clipping.
vec3 develop(vec3 light)
{
    return sqrt(min(light * inversesqrt(1.0 + 0.42 * light * light), 1.0));
}
