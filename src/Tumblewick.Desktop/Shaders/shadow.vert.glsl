#include "placing.glsl"
uniform mat4 worldToClip;

void main() { gl_Position = worldToClip * (placement() * vec4(position, 1)); }
