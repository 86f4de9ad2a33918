// Shared by the vertex shaders that draw meshes: where a vertex is in the world.
layout(location = 0) in vec3 position;

#ifdef SKINNED
layout(location = 5) in vec2 boneIndices;
layout(location = 6) in float boneBlend;
uniform vec4 bones[3 * 64]; // the top three rows of each bone's matrix

mat4 placement()
{
    ivec2 at = ivec2(boneIndices) * 3;
    return transpose(mat4(
        mix(bones[at.x], bones[at.y], boneBlend),
        mix(bones[at.x + 1], bones[at.y + 1], boneBlend),
        mix(bones[at.x + 2], bones[at.y + 2], boneBlend),
        vec4(0, 0, 0, 1)));
}
#else
uniform mat4 model;

mat4 placement() { return model; }
#endif
