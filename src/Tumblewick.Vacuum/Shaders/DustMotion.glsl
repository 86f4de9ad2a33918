// Kernel 0 scatters the dust over the floor, and kernel 1 draws it into the vacuum's mouth.
layout(local_size_x = 256) in;

// Arrays of floats, because a vec3 would be padded to 16 bytes. An alpha below 1 marks a speck that has been consumed.
struct Particle
{
    float position[3];
    float velocity[3];
    float alpha;
};

layout(std430) buffer particles { Particle dust[]; };
layout(std430) writeonly buffer positions { vec4 placeAndSize[]; };
uniform int numParticles;

#define VEC3(floats) vec3(floats[0], floats[1], floats[2])
#define FLOATS(vector) float[3](vector.x, vector.y, vector.z)

const float floorHeight = 0.025;

#if PASS == 0
uniform sampler2D SpawnMap; // red is how thickly dust lies; the top of the map is the far side of the region
uniform vec4 spawnRegion;

float roll(inout uint state)
{
    state = state * 1664525u + 1013904223u;
    uint mixed = (state ^ state >> 15) * 2654435761u;
    return float((mixed ^ mixed >> 13) >> 8) / 16777216.0;
}

void main()
{
    int i = int(gl_GlobalInvocationID.x);
    if (i >= numParticles)
        return;

    // Its starting place serves as its seed. A speck that finds no room is never seen.
    uint state = floatBitsToUint(dust[i].position[0]) + 31u * floatBitsToUint(dust[i].position[1]) + uint(i);
    vec2 spot;
    bool hasRoom = false;
    for (int attempt = 0; attempt < 200 && !hasRoom; attempt++)
    {
        spot.x = roll(state);
        spot.y = roll(state);
        hasRoom = roll(state) < textureLod(SpawnMap, spot, 0.0).r;
    }
    vec3 place = vec3((spot.x - 0.5) * spawnRegion.x, floorHeight, (0.5 - spot.y) * spawnRegion.y);
    dust[i].position = FLOATS(place);
    dust[i].alpha = hasRoom ? 1.0 : 0.0;
    placeAndSize[i] = vec4(place, 0);
}
#elif PASS == 1
layout(std430) buffer numParticlesConsumed { uint consumed; };
uniform float deltaTime;
uniform float size;
uniform vec4 attractPos;
uniform vec4 xAxis;
uniform float attractRadius;
uniform float attractForce;

// The mouth is a slot along xAxis. Within its reach the pull steers a speck towards the slot, at up to attractForce units a
// second at the mouth and less further out; out of it, a moving speck soon comes to rest.
const float slotHalfWidth = 0.25;
const float swallowDistance = 0.17;
const float fadeSeconds = 0.08;
const float drag = 14.0;

void main()
{
    int i = int(gl_GlobalInvocationID.x);
    if (i >= numParticles)
        return;
    vec3 place = VEC3(dust[i].position);
    vec3 velocity = VEC3(dust[i].velocity);
    float alpha = dust[i].alpha;

    vec3 fromMouth = place - attractPos.xyz;
    vec3 toSlot = xAxis.xyz * clamp(dot(fromMouth, xAxis.xyz), -slotHalfWidth, slotHalfWidth) - fromMouth;
    float nearness = attractForce > 0.0 ? 1.0 - length(fromMouth) / attractRadius : 0.0;
    bool isSwallowed = alpha == 1.0 && nearness > 0.0 && length(toSlot) < swallowDistance + length(velocity) * deltaTime;
    if (isSwallowed)
        atomicAdd(consumed, 1u);

    if (isSwallowed || alpha < 1.0)
    {
        alpha = clamp(alpha - deltaTime / fadeSeconds, 0.0, 0.999);
        velocity = vec3(0);
    }
    else
    {
        float settling = 1.0 - exp(-drag * deltaTime);
        if (nearness > 0.0)
            velocity += (normalize(toSlot) * attractForce * sqrt(nearness) - velocity) * settling;
        else
            velocity -= velocity * settling;
        velocity.y -= 2.0 * deltaTime;
        place += velocity * deltaTime;
        if (place.y <= floorHeight)
        {
            place.y = floorHeight;
            velocity.y = 0.0;
        }
    }

    dust[i].position = FLOATS(place);
    dust[i].velocity = FLOATS(velocity);
    dust[i].alpha = alpha;
    placeAndSize[i] = vec4(place, size * alpha);
}
#endif
