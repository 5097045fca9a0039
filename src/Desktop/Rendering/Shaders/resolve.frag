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

float brightness(vec2 at) { return dot(textureLod(scene, at, 0.0).rgb, vec3(0.3, 0.55, 0.15)); }

// Finds which way an edge runs from the pixel's four corners, and averages along it.
vec4 smoothed()
{
    vec2 at = gl_FragCoord.xy * pixel;
    float rising = brightness(at + 0.5 * pixel) - brightness(at - 0.5 * pixel);
    float falling = brightness(at + vec2(0.5, -0.5) * pixel) - brightness(at - vec2(0.5, -0.5) * pixel);
    vec2 along = vec2(falling - rising, rising + falling);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.02), -3.0, 3.0) * pixel * 0.3;
    return 0.5 * (textureLod(scene, at + along, 0.0) + textureLod(scene, at - along, 0.0));
}
#endif

void main()
{
    vec4 colour = smoothed();
    float corner = 0.5 * dot(offCentre, offCentre);
    result = vec4(colour.rgb * (1.0 - vignette * corner * corner), colour.a);
}
