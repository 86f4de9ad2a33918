// Soft discs that face the viewer and add up to a glow. The last three are drawn over them as eyes and a mouth.
#ifdef VERTEX
layout(std430) readonly buffer positionBuffer { vec4 placeAndSize[]; };

uniform mat4 worldToClip;
uniform vec4 viewRight;
uniform vec4 viewUp;
uniform vec4 tint;

out vec3 cornerAndSharpness;
out vec4 paint;

// The middle and the radii of each feature, in particle sizes.
const vec4 features[3] = vec4[3](vec4(-1.6, 0.9, 0.85, 1.25), vec4(1.6, 0.9, 0.85, 1.25), vec4(0, -1.7, 1.0, 0.9));

void placeCopy(int copy)
{
    vec4 particle = placeAndSize[copy];
    vec2 corner = position.xy;
#if PASS == 0
    int feature = copy - (int(copyCount) - 3);
    if (feature >= 0)
        corner = features[feature].xy + corner * features[feature].zw;
    // Less alpha than colour, so that some light is added to what lies behind. The big ones, at the core, are paler.
    vec3 glow = mix(tint.rgb, vec3(1), 0.55 * smoothstep(0.085, 0.115, particle.w));
    paint = feature >= 0 ? vec4(0.1, 0.11, 0.24, 1) : vec4(glow, 0.82) * tint.a;
    cornerAndSharpness = vec3(position.xy, feature >= 0 ? 4.0 : 1.0);
#elif PASS == 1
    // Something that glows casts only a thin, dappled shadow.
    corner *= copy % 4 == 0 ? 0.4 : 0.0;
#endif
    gl_Position = worldToClip * vec4(particle.xyz + (viewRight.xyz * corner.x + viewUp.xyz * corner.y) * particle.w, 1);
}
#elif PASS == 0
in vec3 cornerAndSharpness;
in vec4 paint;
out vec4 result;

void main()
{
    vec2 corner = cornerAndSharpness.xy;
    result = paint * clamp((1.0 - dot(corner, corner)) * cornerAndSharpness.z, 0.0, 1.0);
}
#else
void main() { }
#endif
