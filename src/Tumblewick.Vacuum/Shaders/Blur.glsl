// Kernel 0 blurs across into the scratch texture, and kernel 1 blurs that down and back. The edge pixels repeat outward.
layout(local_size_x = 8, local_size_y = 8) in;

uniform int width;
uniform int height;
uniform int kernelSize;
layout(IMAGE_FORMAT) uniform image2D Source;
layout(IMAGE_FORMAT) uniform image2D HorizontalPassTexture;
layout(std430) readonly buffer kernelValues { float weights[]; };

#if PASS == 0
#define FROM Source
#define INTO HorizontalPassTexture
const ivec2 stride = ivec2(1, 0);
#elif PASS == 1
#define FROM HorizontalPassTexture
#define INTO Source
const ivec2 stride = ivec2(0, 1);
#endif

void main()
{
    ivec2 at = ivec2(gl_GlobalInvocationID.xy);
    if (at.x >= width || at.y >= height)
        return;
    vec4 sum = vec4(0);
    for (int i = 0; i < kernelSize; i++)
        sum += weights[i] * imageLoad(FROM, clamp(at + stride * (i - kernelSize / 2), ivec2(0), ivec2(width, height) - 1));
    imageStore(INTO, at, sum);
}
