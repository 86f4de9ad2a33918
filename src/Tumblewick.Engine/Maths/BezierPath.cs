namespace Tumblewick.Engine;

/// <summary>A chain of cubic curves in its node's space: an anchor, then two handles and an anchor for each curve.</summary>
public sealed class BezierPath : Component
{
    const int StepsInCurve = 32;

    readonly Vector3[] controlPoints;

    public BezierPath(params Vector3[] controlPoints) =>
        this.controlPoints = controlPoints.Length >= 4 && controlPoints.Length % 3 == 1
        ? controlPoints
        : throw new ArgumentException("A path has 4, 7, 10 or so control points.");

    public int Count => controlPoints.Length;

    public Vector3 this[int index]
    {
        get => controlPoints[index];
        set => controlPoints[index] = value;
    }

    /// <summary>
    /// The place in the world at a share of its length, from 0 to 1. It measures itself anew, so ask sparingly.
    /// </summary>
    public Vector3 PointAt(float time)
    {
        var steps = Count / 3 * StepsInCurve;
        var length = 0f;
        for (var step = 0; step < steps; step++)
            length += AtStep(step).DistanceTo(AtStep(step + 1));

        var left = length * Maths.Clamp01(time);
        for (var step = 0; step < steps; step++)
        {
            var (from, to) = (AtStep(step), AtStep(step + 1));
            if (left < from.DistanceTo(to))
                return Node.ToWorld(from.MovedToward(to, left));
            left -= from.DistanceTo(to);
        }
        return Node.ToWorld(controlPoints[^1]);
    }

    Vector3 AtStep(int step)
    {
        var curve = Math.Min(step / StepsInCurve, Count / 3 - 1);
        var t = (float)step / StepsInCurve - curve;
        var u = 1 - t;
        var p = controlPoints.AsSpan(curve * 3);
        return u * u * u * p[0] + 3 * u * u * t * p[1] + 3 * u * t * t * p[2] + t * t * t * p[3];
    }
}
