// One triangle that covers the screen, for a pass that works on every pixel of a picture.
void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0;
    gl_Position = vec4(corner, 0, 1);
}
