layout(location = 0) in vec3 position;
layout(location = 1) in vec2 corner;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec3 manner;  // glyph edge, light, grey

uniform mat4 toClip;

out vec2 uv;
flat out vec4 tint;
flat out vec3 style;

void main()
{
    uv = corner;
    tint = colour;
    style = manner;
    gl_Position = toClip * vec4(position, 1.0);
}
