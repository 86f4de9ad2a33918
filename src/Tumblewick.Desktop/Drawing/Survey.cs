namespace Tumblewick.Desktop;

/// <summary>
/// Finds out, with a few rays, what the main camera is looking at: how far away it is, where its floor lies and which
/// part of it needs shadows. That is what lets a cupboard and a street be lit alike with no settings.
/// </summary>
sealed class Survey
{
    const int Columns = 4;
    const int Rows = 7;
    const int FramesBetweenLooks = 45;

    // Shadows end at this many times the usual distance of what is seen.
    const float ShadowReach = 2.6f;

    // How far, in degrees, the camera may turn before the sun goes with it. Small moves leave the shadows where they lie.
    const float SunSlack = 20;

    readonly Vector3[] directions = new Vector3[Columns * Rows];
    readonly float[] distances = new float[Columns * Rows];
    readonly bool[] isLevel = new bool[Columns * Rows];
    View surveyed;
    int itemCount;
    long surveyedAt;
    long updatedAt;
    float lastHeading;
    float floorFound;
    float distanceFound = 10;

    /// <summary>Places in view that shadows should reach.</summary>
    public List<Vector3> Points { get; } = [];

    /// <summary>The usual distance of what is seen.</summary>
    public float Distance { get; private set; }

    public float FloorHeight { get; private set; }

    /// <summary>The yaw, in degrees, that the sun is placed for.</summary>
    public float Heading { get; private set; }

    public void Update(in View view, List<DrawItem> items)
    {
        var heading = view.Rotation.ToEuler().Y;
        var moved = view.Eye.DistanceTo(surveyed.Eye) / distanceFound;
        var isCut = view.Camera != surveyed.Camera || moved > 0.4f || MathF.Abs(Maths.ShortTurn(lastHeading, heading)) > SunSlack;
        Heading = isCut ? heading : Heading + Beyond(Maths.ShortTurn(Heading, heading), SunSlack);
        lastHeading = heading;

        var hasTurned = view.Rotation.AngleTo(surveyed.Rotation) > 2 || Vector2.Distance(view.Spread, surveyed.Spread) > 0.02f;
        var isOld = Math.Abs(items.Count - itemCount) > 3 || Clock.Frame - surveyedAt > FramesBetweenLooks;
        if (isCut || hasTurned || isOld || moved > 0.04f)
        {
            (surveyed, itemCount, surveyedAt) = (view, items.Count, Clock.Frame);
            CastRays(view, items);
            Conclude(view);
        }

        var share = isCut ? 1 : 1 - MathF.Pow(0.92f, Clock.Frame - updatedAt);
        updatedAt = Clock.Frame;
        Distance = float.Lerp(Distance, distanceFound, share);
        FloorHeight = float.Lerp(FloorHeight, floorFound, MathF.Abs(floorFound - FloorHeight) > Distance / 2 ? 1 : share);
    }

    static float Beyond(float value, float limit) => value - Math.Clamp(value, -limit, limit);

    void CastRays(in View view, List<DrawItem> items)
    {
        for (var i = 0; i < directions.Length; i++)
            directions[i] = view.Toward(new Vector2(i % Columns / (Columns - 1f), i / Columns / (Rows - 1f)) * 2 - Vector2.One);
        Array.Fill(distances, float.PositiveInfinity);
        Array.Clear(isLevel);

        foreach (var item in items)
        {
            if (item.IsSkinned || item.IsTransparent || !view.Sees(item) || !Matrix4x4.Invert(item.World, out var toLocal))
                continue;
            var (eye, normal) = (Vector3.Transform(view.Eye, toLocal), Vector3.Zero);
            for (var i = 0; i < directions.Length; i++)
            {
                if (item.GpuMesh.Shape.Hit(eye, Vector3.TransformNormal(directions[i], toLocal), ref distances[i], ref normal))
                    isLevel[i] = Vector3.Normalize(Vector3.TransformNormal(normal, item.World)).Y > 0.9f;
            }
        }
    }

    void Conclude(in View view)
    {
        Span<float> found = stackalloc float[distances.Length];
        var count = 0;
        foreach (var distance in distances)
        {
            if (float.IsFinite(distance))
                found[count++] = distance;
        }
        found[..count].Sort();
        distanceFound = count > 0 ? found[count / 2] : 10;

        Points.Clear();
        Points.Add(view.Eye + view.Toward(Vector2.Zero) * distanceFound);
        count = 0;
        for (var i = 0; i < distances.Length; i++)
        {
            var reach = float.IsFinite(distances[i]) ? MathF.Min(distances[i], distanceFound * ShadowReach) : distanceFound;
            Points.Add(view.Eye + directions[i] * reach);
            if (isLevel[i])
                found[count++] = view.Eye.Y + directions[i].Y * distances[i];
        }

        // Most level things in view are floor. The rest are table tops, mostly, so the answer leans low.
        found[..count].Sort();
        floorFound = count > 0 ? found[count / 3] : view.Eye.Y - distanceFound * 10;
    }
}
