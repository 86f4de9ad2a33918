// Kernel 0 finds the least and the greatest colour value, and kernel 1 stretches that range to run from 0 to 1.
layout(local_size_x = 8, local_size_y = 8) in;

uniform int width;
uniform int height;
layout(IMAGE_FORMAT) uniform image2D Source;
layout(std430) buffer minMaxBuffer { int least; int greatest; };

// Only ints can be compared atomically. A rank is a positive int that sorts as its float does, at the cost of the last bit.
int rankOf(float value)
{
    uint bits = floatBitsToUint(value);
    return int((bits >= 0x80000000u ? ~bits : bits | 0x80000000u) >> 1);
}

float valueOf(int rank)
{
    uint bits = uint(rank) << 1;
    return uintBitsToFloat(bits >= 0x80000000u ? bits & 0x7FFFFFFFu : ~(bits | 1u));
}

void main()
{
    ivec2 at = ivec2(gl_GlobalInvocationID.xy);
    if (at.x >= width || at.y >= height)
        return;
    vec4 pixel = imageLoad(Source, at);
#if PASS == 0
    vec3 color = IMAGE_CHANNELS == 1 ? pixel.rrr : pixel.rgb;
    atomicMin(least, rankOf(min(color.r, min(color.g, color.b))));
    atomicMax(greatest, rankOf(max(color.r, max(color.g, color.b))));
#elif PASS == 1
    float low = valueOf(least);
    vec3 stretched = greatest > least ? (pixel.rgb - low) / (valueOf(greatest) - low) : vec3(0);
    imageStore(Source, at, vec4(clamp(stretched, 0.0, 1.0), pixel.a));
#endif
}
