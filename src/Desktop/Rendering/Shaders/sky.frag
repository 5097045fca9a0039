in vec3 direction;
in vec2 texel;
out vec4 result;

// A band around the horizon. Red: how lit a cloud is; green: the overcast's pattern; blue: stars; alpha: cloud cover.
uniform sampler2D picture;

void main()
{
    vec3 d = normalize(direction);
    vec4 band = textureLod(picture, vec2(texel.x, clamp(texel.y, 0.002, 0.998)), 0.0);
    vec3 clear = skyColour(d);
    float height = saturate(d.y * 7.0);

    vec3 colour = clear + band.b * zenith.w * height;
    float nearSun = dot(d, toSun.xyz);
    float corona = saturate(nearSun * 40.0 - 39.0);
    colour += vec3(1.0, 0.92, 0.7) * toSun.w * (saturate((nearSun - 0.9990) * 5000.0) + 0.35 * corona * corona * corona);

    vec3 cloud = mix(cloudShade.rgb, cloudLit.rgb, band.r) + sunGlow.rgb * saturate(nearSun * 2.0 - 1.0) * 0.6;
    colour = mix(colour, mix(cloudShade.rgb, cloudLit.rgb, band.g), horizon.w * height);
    result = vec4(mix(colour, cloud, band.a * cloudLit.a * (0.25 + 0.75 * height)), 1.0);
}
