in vec2 at;
in vec4 data; // the colour, with alpha multiplied in
uniform sampler2D picture;
out vec4 result;

void main()
{
#ifdef TEXTURED
    result = data * texture(picture, at, -0.3);
#else
    result = data;
#endif
}
