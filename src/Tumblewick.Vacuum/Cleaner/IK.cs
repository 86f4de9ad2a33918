namespace Tumblewick.Vacuum;

/// <summary>
/// Bends a chain of points toward a target without changing the lengths of its links, by pulling it to one end and then to the
/// other until both fit. A solver serves one chain: it measures the links of the first that it is given.
/// </summary>
public sealed class IK
{
    const int LastIteration = 100;
    const float CloseEnoughSquared = 0.0001f;

    /// <summary>The way in which the chain would like to leave the target.</summary>
    public Vector3 startBiasDir;

    /// <summary>The way in which it would like to leave its base.</summary>
    public Vector3 endBiasDir;

    public bool useDirBias;

    /// <summary>How quickly that wish fades along the chain.</summary>
    public float w1;

    /// <summary>How quickly its weight takes over.</summary>
    public float w2;

    bool hasCalculatedLengths;
    float[] lengths = [];
    float totalLength;

    /// <summary>
    /// The first point stays where it is. The last reaches the target, or else the chain points straight at it.
    /// </summary>
    public void Solve(Vector3[] positions, Vector3 target)
    {
        if (!hasCalculatedLengths)
        {
            lengths = Polyline.LinkLengths(positions);
            (totalLength, hasCalculatedLengths) = (lengths.Sum(), true);
        }

        if (totalLength > positions[0].DistanceTo(target))
        {
            SolvePass(positions, lengths, anchor: target, reachTarget: positions[0], forwardPass: true, iteration: 0);
            return;
        }
        var direction = (target - positions[0]).Normalized();
        for (var i = 0; i < lengths.Length; i++)
            positions[i + 1] = positions[i] + direction * lengths[i];
    }

    /// <summary>One pass and all that follow it. Each turns the chain round, so it ends only after a backward one.</summary>
    public void SolvePass(
        Vector3[] positions, float[] lengths, Vector3 anchor, Vector3 reachTarget, bool forwardPass, int iteration)
    {
        for (; ; iteration++)
        {
            Array.Reverse(positions);
            Array.Reverse(lengths);
            positions[0] = anchor;
            Pull(positions, lengths, forwardPass ? startBiasDir : endBiasDir, decay: MathF.Exp(-10f * iteration / 99));

            var hasArrived = Vector3.DistanceSquared(positions[^1], reachTarget) <= CloseEnoughSquared;
            if (!forwardPass && (hasArrived || iteration >= LastIteration))
                return;
            (forwardPass, anchor, reachTarget) = (!forwardPass, reachTarget, anchor);
        }
    }

    void Pull(Vector3[] positions, float[] lengths, Vector3 bias, float decay)
    {
        for (var j = 0; j < lengths.Length; j++)
        {
            var direction = (positions[j + 1] - positions[j]).Normalized();
            if (useDirBias)
            {
                var along = (float)j / Math.Max(1, lengths.Length - 1);
                var wish = bias * MathF.Exp(-w1 * along) + Vector3.Down * (1 - MathF.Exp(-w2 * along));
                direction = (direction + wish * decay).Normalized();
            }
            positions[j + 1] = positions[j] + direction * lengths[j];
            positions[j + 1].Y = MathF.Max(0, positions[j + 1].Y);
        }
    }
}
