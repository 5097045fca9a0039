in vec2 offCentre;
out vec4 result;

uniform float vignette;

#ifdef MULTISAMPLED
uniform sampler2DMS scene;

vec4 smoothed()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    return 0.25 * (texelFetch(scene, at, 0) + texelFetch(scene, at, 1) + texelFetch(scene, at, 2) + texelFetch(scene, at, 3));
}
#else
uniform sampler2D scene;
uniform vec2 pixel;

// Finds which way an edge runs and averages along it. Pixels are shaded in squares of four: each reads the blend at its outer corner,
// and the differences between them give the slope over sixteen pixels for one read each.
vec4 smoothed()
{
    vec2 at = offCentre * 0.5 + 0.5;
    vec2 outwards = fract(gl_FragCoord.xy * 0.5) * 2.0 - 1.0;
    outwards *= vec2(dFdx(outwards.x), dFdy(outwards.y)); // -1 where the squares start on odd pixels
    float brightness = dot(textureLod(scene, at + outwards * pixel, 0.0).rgb, vec3(0.3, 0.55, 0.15));
    vec2 along = vec2(-dFdy(brightness), dFdx(brightness));
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.015), -3.0, 3.0) * pixel * 0.3;
    return 0.5 * (textureLod(scene, at + along, 0.0) + textureLod(scene, at - along, 0.0));
}
#endif

void main()
{
    vec4 colour = smoothed();
    float corner = 0.5 * dot(offCentre, offCentre);
    result = vec4(colour.rgb * (1.0 - vignette * corner * corner), colour.a);
}
