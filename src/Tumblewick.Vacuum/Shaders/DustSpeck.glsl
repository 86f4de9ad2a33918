// Flat specks, each with its own turn, size and shade. They lie too close to the floor to have shadows of their own.
#ifdef VERTEX
layout(std430) readonly buffer positionBuffer { vec4 placeAndSize[]; };

uniform mat4 worldToClip;
uniform mat4 worldToShadow;
uniform sampler2DShadow shadowMap;
uniform vec4 sunlight;
uniform vec4 ambient;
uniform vec4 tint;

flat out vec3 paint;

void placeCopy(int copy)
{
    vec4 speck = placeAndSize[copy];
    vec3 chance = vec3(uvec3(copy) * uvec3(2654435761u, 3243101977u, 1779033703u) >> 8) / 16777216.0;
    vec2 turn = normalize(chance.xy - 0.4999) * speck.w * (0.55 + chance.z * chance.z);
    vec2 corner = mat2(turn.x, turn.y, -turn.y, turn.x) * position.xz;

    float sun = textureLod(shadowMap, (worldToShadow * vec4(speck.xyz + vec3(0, 0.05, 0), 1)).xyz, 0.0);
    paint = tint.rgb * (0.88 + 0.16 * chance.x) * sqrt(ambient.rgb + sunlight.rgb * sun);
    gl_Position = worldToClip * vec4(speck.xyz + vec3(corner.x, 0, corner.y), 1);
}
#else
flat in vec3 paint;
out vec4 result;

void main() { result = vec4(paint, 1); }
#endif
