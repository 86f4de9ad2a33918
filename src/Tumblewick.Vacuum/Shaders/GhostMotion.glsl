// Each particle chases a point that circles the ghost. The circles lean out of a ball into a head with a waving tail.
layout(local_size_x = 64) in;

// Arrays of floats, because a vec3 would be padded to 16 bytes.
struct Particle
{
    float position[3];
    float velocity[3];
    float ellipse[2];
    float speed;
    float iHat[3];
    float jHat[3];
};

layout(std430) buffer particles { Particle swarm[]; };
layout(std430) writeonly buffer positions { vec4 placeAndSize[]; };

uniform int numParticles;
uniform float deltaTime;
uniform float time;
uniform float size;
uniform float speedMultiplier;
uniform float orbitRadiusMultiplier;
uniform float moveToTargetSpeed;
uniform vec4 target;

#define VEC3(floats) vec3(floats[0], floats[1], floats[2])
#define FLOATS(vector) float[3](vector.x, vector.y, vector.z)

// The last few particles stay in the middle of the head, where they are drawn as its face.
const int faceParticles = 3;

void main()
{
    int i = int(gl_GlobalInvocationID.x);
    if (i >= numParticles)
        return;
    Particle p = swarm[i];

    float angle = time * p.speed * speedMultiplier + float(i) * 2.39996;
    vec3 offset = VEC3(p.iHat) * p.ellipse[0] * cos(angle) + VEC3(p.jHat) * p.ellipse[1] * sin(angle);
    float reach = length(offset);
    offset *= 0.66 * pow(reach, -0.55);
    float below = max(0.0, -offset.y);
    offset.xz *= 1.0 / (1.0 + 9.0 * below * below);
    offset.y -= below * 1.3;
    offset.xz += below * below * vec2(1.6 * sin(time * 5.0 - below * 6.0), -1.6);

    // The tail and the outer wisps fall behind.
    float eagerness = 1.0 / (1.0 + below * 2.5 + 4.0 * max(0.0, reach - 0.55));
    float bulk = mix(1.35, 0.4, smoothstep(0.15, 0.7, reach));
    if (i >= numParticles - faceParticles)
    {
        offset = vec3(0);
        eagerness = bulk = 1.0;
    }

    // Only the chase lags. The turn of the circle is carried along, or fast circles would be smoothed away.
    vec3 hover = vec3(0, 1.1 + 0.08 * sin(time * 3.0), 0);
    vec3 around = (hover + offset) * orbitRadiusMultiplier;
    vec3 center = VEC3(p.position);
    vec3 moved = (target.xyz - center) * (1.0 - exp(-moveToTargetSpeed * eagerness * deltaTime));
    center += moved;
    vec3 velocity = moved / max(deltaTime, 1e-6);

    swarm[i].position = FLOATS(center);
    swarm[i].velocity = FLOATS(velocity);
    placeAndSize[i] = vec4(center + around, size * bulk);
}
