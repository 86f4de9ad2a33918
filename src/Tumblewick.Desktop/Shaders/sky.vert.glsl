uniform vec4 rise; // how steeply the view climbs: z at the centre, plus x and y for each step across and down
out float slope;

void main()
{
    // One triangle that covers the screen, as far away as can be.
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0;
    slope = dot(rise.xyz, vec3(corner, 1));
    gl_Position = vec4(corner, 1, 1);
}
