layout(local_size_x = 8, local_size_y = 8) in;

uniform int width;
uniform int height;
uniform vec4 x, y, z, w; // for each new channel, a mask that picks an old one
layout(IMAGE_FORMAT) uniform image2D Source;

void main()
{
    ivec2 at = ivec2(gl_GlobalInvocationID.xy);
    if (at.x < width && at.y < height)
        imageStore(Source, at, imageLoad(Source, at) * mat4(x, y, z, w));
}
