// Pass 0 writes each pixel's luminance into its alpha. Pass 1 finds the stair steps of edges by it, and blends across them.
in vec2 uv;
uniform sampler2D picture;
out vec4 result;

#if PASS == 0
void main()
{
    vec3 color = textureLod(picture, uv, 0.0).rgb;
    result = vec4(color, dot(clamp(color, 0.0, 1.0), vec3(0.2126, 0.7152, 0.0722)));
}
#elif PASS == 1
uniform float _ContrastThreshold; // less contrast than this is no edge
uniform float _RelativeThreshold; // nor is less than this share of the brightest neighbour
uniform float _SubpixelBlending;  // how far lone pixels are softened, from 0 to 1

#ifdef LOW_QUALITY
const int searchSteps = 3;
#else
const int searchSteps = 8;
#endif

float lightAt(vec2 at)
{
#ifdef LUMINANCE_GREEN
    return textureLod(picture, at, 0.0).g;
#else
    return textureLod(picture, at, 0.0).a;
#endif
}

// Follows an edge in growing strides until its light changes. Gives the pixels walked, and that change.
vec2 endOfEdge(vec2 from, vec2 along, float edgeLight, float tolerance)
{
    vec2 end = vec2(0);
    for (int i = 0; i < searchSteps && abs(end.y) < tolerance; i++)
    {
        end.x += 1.0 + 0.5 * float(i);
        end.y = lightAt(from + along * end.x) - edgeLight;
    }
    return end;
}

vec3 blend(vec3 own, vec3 other, float share)
{
#ifdef GAMMA_BLENDING
    return mix(own, other, share);
#else
    return sqrt(mix(own * own, other * other, share));
#endif
}

void main()
{
    vec2 pixel = 1.0 / vec2(textureSize(picture, 0));
    vec2 dx = vec2(pixel.x, 0), dy = vec2(0, pixel.y);
    vec3 color = textureLod(picture, uv, 0.0).rgb;
    float own = lightAt(uv);
    vec4 beside = vec4(lightAt(uv - dx), lightAt(uv + dx), lightAt(uv - dy), lightAt(uv + dy));
    float brightest = max(own, max(max(beside.x, beside.y), max(beside.z, beside.w)));
    float contrast = brightest - min(own, min(min(beside.x, beside.y), min(beside.z, beside.w)));
    result = vec4(color, 1);
    if (contrast <= max(_ContrastThreshold, _RelativeThreshold * brightest))
        return;

    // The edge lies between this pixel and the neighbour that differs most, on the axis along which the light bends most.
    vec4 corners = vec4(lightAt(uv - pixel), lightAt(uv + dx - dy), lightAt(uv - dx + dy), lightAt(uv + pixel));
    vec3 bendDown = vec3(corners.x, beside.z, corners.y) + vec3(corners.z, beside.w, corners.w)
        - 2.0 * vec3(beside.x, own, beside.y);
    vec3 bendAcross = vec3(corners.x, beside.x, corners.z) + vec3(corners.y, beside.y, corners.w)
        - 2.0 * vec3(beside.z, own, beside.w);
    bool isLevel = dot(abs(bendDown), vec3(1, 2, 1)) >= dot(abs(bendAcross), vec3(1, 2, 1));
    vec2 steps = (isLevel ? beside.zw : beside.xy) - own;
    bool isBefore = abs(steps.x) > abs(steps.y);
    float rise = isBefore ? steps.x : steps.y;
    vec2 across = (isLevel ? dy : dx) * (isBefore ? -1.0 : 1.0);
    vec2 along = isLevel ? dx : dy;

    // Near the end at which the other side's colour takes over, the true edge cuts through this pixel.
    vec2 back = endOfEdge(uv + across * 0.5, -along, own + rise * 0.5, abs(rise) * 0.25);
    vec2 ahead = endOfEdge(uv + across * 0.5, along, own + rise * 0.5, abs(rise) * 0.25);
    vec2 nearer = back.x < ahead.x ? back : ahead;
    float stairShare = nearer.y * rise > 0.0 ? 0.5 - nearer.x / max(back.x + ahead.x, 1.0) : 0.0;

    float around = (2.0 * dot(beside, vec4(1)) + dot(corners, vec4(1))) / 12.0;
    float loneliness = smoothstep(0.0, 1.0, abs(around - own) / contrast);
    float share = max(stairShare, 0.6 * loneliness * loneliness * _SubpixelBlending);
    result.rgb = blend(color, textureLod(picture, uv + across, 0.0).rgb, share);
}
#endif
