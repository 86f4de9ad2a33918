namespace Tumblewick.Vacuum;

/// <summary>The power cable: a sagging rope whose first point follows the path's origin and whose last stays put.</summary>
public sealed class VacuumWire : Component
{
    /// <summary>Gives its shape at the start.</summary>
    public required PathAutoEndPoints pathInfo;

    public required MeshRenderer meshFilter;
    public int iterations = 5;
    public float gravity = 10;

    /// <summary>The share of its motion that a point keeps from one step to the next.</summary>
    public float damping = 0.7f;

    public int numPoints = 20;

    /// <summary>The tube's radius, in the units of <see cref="meshFilter"/>'s node, which may be scaled.</summary>
    public float meshThickness = 1;

    public int cylinderResolution = 5;

    readonly bool pinStart = true;
    readonly bool pinEnd = true;
    Vector3[] points = [];
    Vector3[] pointsOld = [];
    float pathLength;
    float pointSpacing;
    Mesh? mesh;

    public ReadOnlySpan<Vector3> Points => points;

    protected override void OnStart()
    {
        var path = pathInfo.path ?? throw new InvalidOperationException($"{this} has no path.");
        points = [.. Enumerable.Range(0, numPoints).Select(i => path.PointAt(i / (numPoints - 1f)))];
        pointsOld = [.. points];
        pathLength = Polyline.LinkLengths(points).Sum();

        // Shared among the points, not the links, so the cable is a little shorter than the path.
        pointSpacing = pathLength / numPoints;
    }

    protected override void OnPhysicsStep()
    {
        points[0] = pathInfo.origin?.Position ?? points[0];
        var fall = Vector3.Down * gravity * Clock.PhysicsStep * Clock.PhysicsStep;
        for (var i = 0; i < points.Length; i++)
        {
            if (!IsPinned(i))
                (points[i], pointsOld[i]) = (points[i] + (points[i] - pointsOld[i]) * damping + fall, points[i]);
        }
        for (var i = 0; i < iterations; i++)
        {
            KeepAboveFloor();
            KeepSpacing();
        }
    }

    protected override void OnLateFrame() => Polyline.ShowTube(meshFilter, ref mesh, points, cylinderResolution, meshThickness);

    bool IsPinned(int index) => (pinStart && index == 0) || (pinEnd && index == points.Length - 1);

    // Half the tube's radius, which is as much as the tube's own scale makes of it in the world.
    void KeepAboveFloor()
    {
        var clearance = meshThickness * 0.5f * meshFilter.Node.WorldScale.Y;
        for (var i = 1; i < points.Length - 1; i++)
            points[i].Y = MathF.Max(points[i].Y, clearance);
    }

    void KeepSpacing()
    {
        for (var i = 0; i < points.Length - 1; i++)
        {
            var centre = (points[i] + points[i + 1]) / 2;
            var half = (points[i] - points[i + 1]).Normalized() * pointSpacing / 2;
            if (half == Vector3.Zero)
                continue;
            if (!IsPinned(i))
                points[i] = centre + half;
            if (!IsPinned(i + 1))
                points[i + 1] = centre - half;
        }
    }
}
