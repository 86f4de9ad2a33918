layout(local_size_x = 8, local_size_y = 8, local_size_z = 4) in;

uniform ivec3 dimensions;
uniform sampler3D Source;
writeonly uniform image3D Target;

void main()
{
    ivec3 at = ivec3(gl_GlobalInvocationID);
    if (all(lessThan(at, min(dimensions, textureSize(Source, 0)))))
        imageStore(Target, at, texelFetch(Source, at, 0));
}
