namespace Tumblewick.Engine;

/// <summary>Some numbers at a moment. The ease says how they get there; with none they flow through the key.</summary>
public readonly record struct CurveKey(float Time, float[] Values, Ease? Ease = null);

/// <summary>
/// Several numbers that change together over time. Between keys they follow a smooth line that never swings past a key,
/// and that slows to a stop only where a number turns round.
/// </summary>
public sealed class KeyCurve
{
    readonly CurveKey[] keys;
    readonly float[][] slopes;

    /// <param name="keys">In order of time.</param>
    /// <param name="loops">Whether the last key flows on into the first.</param>
    public KeyCurve(IEnumerable<CurveKey> keys, bool loops)
    {
        this.keys = [.. keys];
        slopes = new float[this.keys.Length][];
        for (var i = 0; i < slopes.Length; i++)
        {
            if (i > 0 && this.keys[i].Time <= this.keys[i - 1].Time)
                throw new ArgumentException($"The key at {this.keys[i].Time} s must come later than the one before it.");
        }
        for (var i = 0; i < slopes.Length; i++)
            slopes[i] = SlopesAt(i, loops);
    }

    /// <summary>Fills in the numbers, and returns the indices of the keys on either side of that time.</summary>
    public (int Before, int After) Sample(float time, Span<float> values)
    {
        var after = 0;
        while (after < keys.Length - 1 && keys[after].Time <= time)
            after++;
        var before = Math.Max(0, after - 1);
        var (from, to) = (keys[before], keys[after]);
        var t = Maths.Progress(from.Time, to.Time, time);
        var span = to.Time - from.Time;

        var (share, leaving, arriving) = to.Ease is { } ease
            ? (ease.At(t), 0, 0)
            : (t * t * (3 - 2 * t), t * (1 - t) * (1 - t) * span, t * t * (t - 1) * span);
        for (var i = 0; i < values.Length; i++)
            values[i] = float.Lerp(from.Values[i], to.Values[i], share)
                + slopes[before][i] * leaving + slopes[after][i] * arriving;
        return (before, after);
    }

    float[] SlopesAt(int key, bool loops)
    {
        var last = keys.Length - 1;
        var result = new float[keys[key].Values.Length];
        if (last == 0 || (!loops && (key == 0 || key == last)))
            return result;
        for (var i = 0; i < result.Length; i++)
        {
            // The harmonic mean of the slopes on both sides is never steep enough to overshoot.
            var (into, onward) = (Slope(key == 0 ? last - 1 : key - 1, i), Slope(key == last ? 0 : key, i));
            result[i] = into * onward > 0 ? 2 * into * onward / (into + onward) : 0;
        }
        return result;
    }

    float Slope(int key, int number) =>
        (keys[key + 1].Values[number] - keys[key].Values[number]) / (keys[key + 1].Time - keys[key].Time);
}
