in vec2 uv;
flat in vec4 tint;
flat in vec3 style;

uniform sampler2D picture;
uniform float straightAlpha;  // 1 for a picture of its own; atlas pages are premultiplied
uniform float fieldSpan;      // the distance, in texture coordinates, over which a glyph's field runs from 0 to 1
uniform vec4 clip;            // centre and half size, in pixels
uniform float clipRadius;

out vec4 result;

void main()
{
    // The bias picks the finer of two mip levels, which keeps small icons crisp.
    vec4 texel = texture(picture, uv, -0.4);
    texel.rgb *= mix(1.0, texel.a, straightAlpha);
    float pixelsInside = (texel.a - style.x) * fieldSpan / max(0.5 * (length(dFdx(uv)) + length(dFdy(uv))), 1e-7);
    if (style.x > 0.0)
        texel = vec4(saturate(pixelsInside + 0.5) * saturate(texel.a * 40.0));

    vec3 colour = texel.rgb * tint.rgb;
    colour = mix(colour, vec3(dot(colour, vec3(0.3, 0.55, 0.15))), style.z);
    colour = min(colour * (1.0 + style.y), texel.a);

    float outside = length(max(abs(gl_FragCoord.xy - clip.xy) - clip.zw + clipRadius, 0.0)) - clipRadius;
    result = vec4(colour, texel.a) * (tint.a * (clipRadius > 0.0 ? saturate(0.5 - outside) : 1.0));
}
