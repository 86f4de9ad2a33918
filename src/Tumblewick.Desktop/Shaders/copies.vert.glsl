// The vertex shader of an InstanceRenderer. The scene's own code follows, and defines placeCopy.
layout(location = 0) in vec3 position;
layout(location = 3) in vec2 placeInBatch; // x: which copy of the batch this vertex belongs to; y: the copies in a batch
layout(std430) readonly buffer drawArguments { uint indicesInCopy; uint copyCount; };

void placeCopy(int copy);

void main()
{
    int copy = gl_InstanceID * int(placeInBatch.y) + int(placeInBatch.x);

    // The last batch may have copies to spare, which are put out of sight.
    if (copy < int(copyCount))
        placeCopy(copy);
    else
        gl_Position = vec4(0, 0, 2, 1);
}
