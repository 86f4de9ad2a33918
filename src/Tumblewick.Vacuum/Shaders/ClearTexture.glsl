layout(local_size_x = 8, local_size_y = 8) in;

uniform int width;
uniform int height;
writeonly uniform image2D Source;

void main()
{
    ivec2 at = ivec2(gl_GlobalInvocationID.xy);
    if (at.x < width && at.y < height)
        imageStore(Source, at, vec4(0));
}
