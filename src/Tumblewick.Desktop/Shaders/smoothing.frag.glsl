// Smooths the stair-steps along the edges of a picture drawn with one sample to the pixel.
//
// A pixel on an edge is told apart from its neighbours by brightness alone. The edge is then followed both ways until
// it ends, and the pixel takes in some of its neighbour across the edge: much near an end of the edge, where the step is,
// and none in the middle of a long straight run. A pixel that stands out from all around it, such as a thin line, is
// softened as well. Pixels are read whole, never filtered, since a filtered read costs several on a software renderer.
uniform sampler2D picture;
out vec4 result;

// Below this contrast, or this share of the brightest neighbour, a pixel is left alone.
const float Faintest = 0.02;
const float Share = 0.04;

// How far each step of the search along an edge goes, in pixels: close ones first, then longer strides.
const int Steps = 6;
const int Strides[Steps] = int[](1, 1, 2, 2, 4, 8);

float brightness(vec4 color)
{
    return dot(color.rgb, vec3(0.299, 0.587, 0.114)) + (1.0 - color.a) * 0.5;
}

vec4 at(ivec2 place)
{
    return texelFetch(picture, place, 0);
}

// The brightness halfway between a pixel and its neighbour across the edge.
float onEdgeAt(ivec2 place, ivec2 across)
{
    return (brightness(at(place)) + brightness(at(place + across))) * 0.5;
}

void main()
{
    ivec2 place = ivec2(gl_FragCoord.xy);
    vec4 centre = at(place);
    float m = brightness(centre);
    float n = brightness(at(place + ivec2(0, 1)));
    float s = brightness(at(place + ivec2(0, -1)));
    float e = brightness(at(place + ivec2(1, 0)));
    float w = brightness(at(place + ivec2(-1, 0)));
    float brightest = max(m, max(max(n, s), max(e, w)));
    float darkest = min(m, min(min(n, s), min(e, w)));
    float contrast = brightest - darkest;
    // Left alone, it keeps what the plain copy under this pass put there. Most pixels go so, and a software renderer
    // then skips the rest of the work for a whole block of them.
    if (contrast < max(Faintest, brightest * Share))
        discard;

    float ne = brightness(at(place + ivec2(1, 1)));
    float nw = brightness(at(place + ivec2(-1, 1)));
    float se = brightness(at(place + ivec2(1, -1)));
    float sw = brightness(at(place + ivec2(-1, -1)));

    // An edge that runs across the picture changes most from top to bottom.
    float changeDown = 2.0 * abs(n + s - 2.0 * m) + abs(ne + se - 2.0 * e) + abs(nw + sw - 2.0 * w);
    float changeAcross = 2.0 * abs(e + w - 2.0 * m) + abs(ne + nw - 2.0 * n) + abs(se + sw - 2.0 * s);
    bool runsAcross = changeDown >= changeAcross;

    // The edge lies on the side where the brightness jumps more.
    float before = runsAcross ? s : w;
    float after = runsAcross ? n : e;
    ivec2 across = runsAcross ? ivec2(0, 1) : ivec2(1, 0);
    float other = after;
    if (abs(before - m) >= abs(after - m))
    {
        across = -across;
        other = before;
    }
    float jump = abs(other - m) * 0.25;
    float onEdge = (m + other) * 0.5;

    ivec2 along = runsAcross ? ivec2(1, 0) : ivec2(0, 1);
    ivec2 back = place - along;
    ivec2 ahead = place + along;
    float backChange = onEdgeAt(back, across) - onEdge;
    float aheadChange = onEdgeAt(ahead, across) - onEdge;
    bool backEnds = abs(backChange) >= jump;
    bool aheadEnds = abs(aheadChange) >= jump;
    for (int i = 1; i < Steps && !(backEnds && aheadEnds); i++)
    {
        if (!backEnds)
        {
            back -= along * Strides[i];
            backChange = onEdgeAt(back, across) - onEdge;
            backEnds = abs(backChange) >= jump;
        }
        if (!aheadEnds)
        {
            ahead += along * Strides[i];
            aheadChange = onEdgeAt(ahead, across) - onEdge;
            aheadEnds = abs(aheadChange) >= jump;
        }
    }

    float toBack = float(dot(place - back, along));
    float toAhead = float(dot(ahead - place, along));
    bool backIsNearer = toBack < toAhead;

    // Only the end at which the edge steps toward this pixel's side moves it.
    bool stepsHere = ((backIsNearer ? backChange : aheadChange) < 0.0) != (m < onEdge);
    float edgeShift = stepsHere ? 0.5 - min(toBack, toAhead) / (toBack + toAhead) : 0.0;

    float around = (2.0 * (n + s + e + w) + ne + nw + se + sw) / 12.0;
    float lone = smoothstep(0.0, 1.0, clamp(abs(around - m) / contrast, 0.0, 1.0));
    float shift = max(edgeShift, lone * lone * 0.75);

    result = mix(centre, at(place + across), shift);
}
