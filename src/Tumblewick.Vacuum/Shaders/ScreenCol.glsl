in vec2 uv;
uniform sampler2D picture;
uniform float redStrength;
uniform float greyscale;
out vec4 result;

void main()
{
    // The red is thickest at the rim, which leaves the player in view. It ebbs as the grey rises.
    vec2 fromMiddle = uv - 0.5;
    float red = min(1.0, redStrength * (0.6 + 2.4 * dot(fromMiddle, fromMiddle))) * (1.0 - greyscale);
    vec3 color = mix(textureLod(picture, uv, 0.0).rgb, vec3(0.95, 0.08, 0.1), red);
    result = vec4(mix(color, vec3(dot(color, vec3(0.3, 0.59, 0.11))), greyscale), 1);
}
