in vec4 paint;
in vec4 normalAndGloss;
in vec4 shadowAndGlow;
in vec3 toEye;
#ifdef TEXTURED
in vec2 texel;
uniform sampler2D picture;
uniform vec4 backing; // x: 1 when the paint shows through the clear parts of the picture
#endif

uniform sampler2DShadow shadowMap;
uniform vec4 toSun;        // w: the size of a texel of the shadow map
uniform vec4 sunlight;     // the three lights are in linear colour
uniform vec4 ambientBelow;
uniform vec4 ambientAbove;
uniform vec4 ground;       // x: the eye's height over the floor; y: 1 over the height at which the floor's shade ends
uniform vec4 fill;

out vec4 result;

float sunlitShare(vec3 at)
{
    // Each read already blends four texels, so two reads, a little apart, make a soft edge. Every read costs a
    // software renderer dearly, since it shades every pixel of every solid thing.
    vec2 spread = vec2(1.0, 0.6) * toSun.w;
    float lit = texture(shadowMap, at + vec3(spread, 0)) + texture(shadowMap, at - vec3(spread, 0));
    // Shadows fade out toward the edge of the map.
    vec2 off = abs(at.xy - 0.5);
    return mix(lit * 0.5, 1.0, clamp(max(off.x, off.y) * 25.0 - 11.5, 0.0, 1.0));
}

// Close to pow(light, 1 / 2.2), and far cheaper. Scaling a screen colour by it equals lighting in linear colour.
vec3 toScreen(vec3 light)
{
    vec3 root = sqrt(light);
    return root * (1.1 - 0.1 * root);
}

void main()
{
    vec3 normal = normalAndGloss.xyz * inversesqrt(max(dot(normalAndGloss.xyz, normalAndGloss.xyz), 1e-8));
    vec3 view = normalize(toEye);
    float sun = smoothstep(-0.05, 0.75, dot(normal, toSun.xyz)) * sunlitShare(shadowAndGlow.xyz);

    float nearFloor = max(0.0, 1.0 - abs(ground.x - toEye.y) * ground.y);
    float upright = 1.0 - max(normal.y, 0.0);
    vec3 ambient = mix(ambientBelow.rgb, ambientAbove.rgb, normal.y * 0.5 + 0.5);
    vec3 light = (ambient + sunlight.rgb * sun) * (1.0 - 0.3 * nearFloor * nearFloor * upright);

    float edge = 1.0 - clamp(dot(normal, view), 0.0, 1.0);
    float highlight = max(0.0, dot(normal, normalize(view + toSun.xyz)) * 14.0 - 13.0);
    highlight *= highlight;
    vec3 sheen = ambientAbove.rgb * (edge * edge * edge * upright * 0.2)
        + sunlight.r * highlight * highlight * normalAndGloss.w * sun;

    vec4 color = vec4(paint.rgb, 1) * paint.a;
#ifdef TEXTURED
    vec4 sampled = texture(picture, texel);
    color *= sampled + (1.0 - sampled.a) * backing.x;
#endif
    vec3 lit = color.rgb * toScreen(light);
    lit += sheen * max(color.a - lit, 0.0);
    lit = mix(lit, color.rgb, shadowAndGlow.w);
    result = vec4(mix(lit, fill.rgb * color.a, fill.a), color.a);
}
