// The name of one Shader is defined, in capitals; so is WEATHERED at dusk or in rain. BEAMS counts the lamps.

in vec3 world;
in vec3 facing;
in vec4 paint;
out vec4 result;

uniform vec2 surface; // gloss, emission
uniform sampler2DShadow shadowMap;
#ifdef TEXTURED
uniform sampler2D picture;
in vec2 texel;
#endif

#ifdef PAINT
const float Fill = 1.6;
#else
const float Fill = 0.45;
#endif
const vec3 WindowLight = vec3(1.0, 0.52, 0.12);

float sunVisibility(vec3 n)
{
    // Looking up a little off the surface keeps it from shading itself.
    vec4 point = vec4(world + n * (shadowFade.w * 1.2), 1.0);
    vec3 at = vec3(dot(shadowU, point), dot(shadowV, point), dot(shadowDepth, point));
#ifdef HIGH
    float reach = haze.z;
    float lit = 0.25 * (texture(shadowMap, at + vec3(reach, 0.4 * reach, 0.0)) + texture(shadowMap, at - vec3(reach, 0.4 * reach, 0.0))
        + texture(shadowMap, at + vec3(-0.4 * reach, reach, 0.0)) + texture(shadowMap, at - vec3(-0.4 * reach, reach, 0.0)));
#else
    float lit = texture(shadowMap, at);
#endif
    vec2 away = at.xy - shadowFade.xy;
    return mix(lit, 1.0, saturate(dot(away, away) * shadowFade.z * 2.5 - 1.5));
}

vec3 beamLight(vec3 n)
{
    vec3 light = vec3(0.0);
    for (int i = 0; i < BEAMS; i++)
    {
        vec3 offset = world - beams[i].place.xyz;
        float square = dot(offset, offset);
        vec3 direction = offset * inversesqrt(square + 1e-4);
        float reach = saturate(1.0 - square * beams[i].place.w);
        float cone = saturate((dot(direction, beams[i].aim.xyz) - beams[i].aim.w) * beams[i].colour.w);
        // Head lights graze the road, so they wrap around: a true cosine would leave it dark.
        light += beams[i].colour.rgb * (reach * reach * cone * cone * saturate(0.6 - 0.5 * dot(n, direction)));
    }
    return light;
}

#ifdef WATER
uniform vec4 waterColour;

vec3 ripples(float distance)
{
    vec2 p = world.xz;
    float t = eye.w;
    vec2 slope = vec2(0.8, 0.6) * sin(dot(p, vec2(0.40, 0.30)) + t * 1.1);
    slope += vec2(-0.5, 0.85) * sin(dot(p, vec2(-0.47, 0.79)) + t * 1.6 + slope.x * 1.7);
    slope += vec2(0.9, -0.3) * sin(dot(p, vec2(1.9, -0.6)) + t * 2.3 + slope.y * 2.0);
    slope *= 0.06 / (1.0 + distance * 0.012);
    return normalize(vec3(slope.x, 1.0, slope.y));
}
#endif

void main()
{
    vec4 base = paint;
#ifdef TEXTURED
    base *= texture(picture, texel);
#endif
    vec3 view = world - eye.xyz;
    float distance = length(view);
    view /= distance;
    float depth = saturate((distance - haze.x) * haze.y);
    float hazy = 1.6 * depth / (depth + 0.6);

#if defined(GLOW) || defined(HALO)
    result = vec4(base.rgb * (base.a * (1.0 - hazy)), 0.0);
#elif defined(UNLIT) || defined(SKY) || defined(FADE)
    result = vec4(mix(base.rgb, skyColour(view), hazy), 1.0);
    #ifdef FADE
    result *= base.a;
    #endif
#else
    #ifdef WATER
    vec3 n = ripples(distance);
    base.rgb = mix(base.rgb, waterColour.rgb, waterColour.a * (0.6 + 0.4 * saturate(distance * 0.01)));
    #else
    vec3 n = normalize(facing);
    #endif
    vec3 albedo = base.rgb * base.rgb;
    float towardsSun = dot(n, toSun.xyz);
    float sun = saturate(towardsSun * 6.0) * sunVisibility(n);
    // The sun's share is flattened, so that a low sun still lights the ground; its bounce tells shaded walls apart.
    vec3 light = mix(groundLight.rgb, skyLight.rgb, n.y * 0.5 + 0.5) * (1.0 + 0.16 * towardsSun)
        + sunlight.rgb * (sun * (0.3 + 0.7 * towardsSun));
    // A warm fill from the camera keeps the shaded back of a bus, which is what the player mostly sees, in its true colour.
    light += groundLight.rgb * (Fill * saturate(-dot(n.xz, view.xz)));
    #if BEAMS > 0
    // Lamps add only what the day lacks, and level off, so that they bleach nothing.
    vec3 beam = beamLight(n) * saturate(1.3 - 1.25 * light.g);
    light += beam / (1.0 + 0.3 * beam.g);
    #endif
    float grazing = 1.0 - abs(dot(n, view));
    grazing *= grazing;
    float alpha = 1.0;

    #if defined(LIT) && !defined(WEATHERED)
    vec3 shown = develop(albedo * light);
    #elif defined(LIT)
    float wet = skyLight.w * saturate(n.y * 4.0 - 3.0);
    // A lit vertex keeps its night glow where its opacity would be. The brightest come on first, as the light fails.
    float glow = 1.0 - paint.a;
    glow *= step(0.5 - 0.5 * sunlight.w, glow) * step(0.01, sunlight.w) * (0.6 + 0.4 * sunlight.w);
    vec3 colour = albedo * light * ((1.0 - 0.3 * wet) * saturate(1.0 - 2.0 * glow)) + (WindowLight + glow * glow * 0.15) * (glow * 2.8);
    vec3 shown = mix(develop(colour), horizon.rgb, wet * grazing * grazing * grazing * 0.45);
    #else
    vec3 mirrored = reflect(view, n);
    float glint = saturate(dot(mirrored, toSun.xyz) * 24.0 - 23.0);
    glint *= glint;
    glint *= glint * sun * surface.x;
    vec3 surroundings = mix(horizon.rgb * 0.45, skyColour(mirrored), saturate(mirrored.y * 5.0 + 0.6));
    float mirror = surface.x * (0.05 + 0.5 * grazing * grazing);
        #ifdef WATER
    mirror = 0.08 + 0.5 * grazing * grazing * grazing;
        #endif
    vec3 colour = mix(albedo * light, surroundings * surroundings, mirror) + sunlight.rgb * glint;
        #ifdef LAMP
    colour = colour * 0.7 + (albedo / (max(albedo.r, max(albedo.g, albedo.b)) + 1e-3) * 2.5 + 0.08) * surface.y;
        #endif
        #ifdef GLASS
    alpha = saturate(base.a + mirror * 0.6 + glint);
        #endif
    vec3 shown = develop(colour);
    #endif
    result = vec4(mix(shown, skyColour(view), hazy), 1.0) * alpha;
#endif
}
