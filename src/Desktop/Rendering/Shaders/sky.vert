layout(location = 0) in vec3 position;
layout(location = 3) in vec2 uv;

out vec3 direction;
out vec2 texel;

void main()
{
    direction = position;
    texel = uv + vec2(eye.w * 0.0004, 0.0);
    // On the far plane, so that only uncovered pixels are shaded.
    gl_Position = (viewProjection * vec4(position, 0.0)).xyww;
}
