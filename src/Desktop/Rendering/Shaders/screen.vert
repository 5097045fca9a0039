out vec2 offCentre;

void main()
{
    offCentre = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0 - 1.0;
    gl_Position = vec4(offCentre, 0.0, 1.0);
}
