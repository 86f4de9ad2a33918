#include "placing.glsl"
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;
layout(location = 4) in vec2 glossAndGlow;

uniform mat4 worldToClip;
uniform mat4 worldToShadow;
uniform mat4 normalToWorld;
uniform vec4 eye;      // w: how far a surface is lifted off itself before it is looked up in the shadow map
uniform vec4 tint;
uniform vec4 surface;  // x: 1 when unlit; y: 1 when opaque

// Packed tightly: a software rasteriser pays for every output of every triangle.
out vec4 paint;
out vec4 normalAndGloss;
out vec4 shadowAndGlow;
out vec3 toEye;
#ifdef TEXTURED
out vec2 texel;
#endif

void main()
{
    mat4 place = placement();
    vec4 world = place * vec4(position, 1);
#ifdef SKINNED
    vec3 facing = mat3(place) * normal;
#else
    vec3 facing = mat3(normalToWorld) * normal;
#endif
    facing *= inversesqrt(max(dot(facing, facing), 1e-20));
    toEye = eye.xyz - world.xyz;
#ifdef TWO_SIDED
    facing = faceforward(facing, -toEye, facing);
#endif

    paint = color * tint;
    paint.a = max(paint.a, surface.y);
    normalAndGloss = vec4(facing, glossAndGlow.x);
    shadowAndGlow = vec4((worldToShadow * vec4(world.xyz + facing * eye.w, 1)).xyz, max(glossAndGlow.y, surface.x));
#ifdef TEXTURED
    texel = uv;
#endif
    gl_Position = worldToClip * world;
}
