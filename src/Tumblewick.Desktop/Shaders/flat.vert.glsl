// For triangles whose place on the screen is known already.
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 values;
out vec2 at;
out vec4 data;

void main()
{
    at = uv;
    data = values;
    gl_Position = vec4(position, 1);
}
