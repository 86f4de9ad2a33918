// One stroke with round ends. All lengths are in pixels.
in vec2 at;   // along the stroke from its start, and across it
in vec4 data; // x: its length; y: half its width; z: how fast it turns opaque from its edge
uniform vec4 color;
out vec4 result;

void main()
{
    float away = length(vec2(at.x - clamp(at.x, 0.0, data.x), at.y));
    result = vec4(color.rgb, 1) * color.a * clamp((data.y - away) * data.z, 0.0, 1.0);
}
