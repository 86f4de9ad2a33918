// Turns the arguments for a draw of so many copies into those for a draw of enough batches.
layout(local_size_x = 1) in;

layout(std430) readonly buffer forCopies { uint indicesInCopy; uint copies; };
layout(std430) writeonly buffer forBatches { uint arguments[5]; };
uniform uint batchSize;

void main() { arguments = uint[5](indicesInCopy * batchSize, (copies + batchSize - 1u) / batchSize, 0u, 0u, 0u); }
