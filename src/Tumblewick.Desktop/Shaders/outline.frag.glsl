// How much of the world one stroke with round ends leaves uncovered. All lengths are in pixels.
in vec2 at;   // along the stroke from its start, and across it
in vec4 data; // x: its length; y: half its width; z: how fast it turns opaque from its edge; w: its opacity
out vec4 result;

void main()
{
    float away = length(vec2(at.x - clamp(at.x, 0.0, data.x), at.y));
    result = vec4(1.0 - data.w * clamp((data.y - away) * data.z, 0.0, 1.0));
}
