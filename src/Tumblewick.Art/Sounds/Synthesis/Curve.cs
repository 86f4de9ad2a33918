using System.Collections;
using System.Runtime.CompilerServices;

namespace Tumblewick.Art;

/// <summary>
/// A pitch, cut-off or gain over the length of a sound. Write a number for a steady one, or <c>[300, 900, 400]</c> for one
/// that glides through those values at even steps.
/// </summary>
[CollectionBuilder(typeof(Curve), nameof(Through))]
public sealed class Curve : IEnumerable<float>
{
    readonly float[] points;

    Curve(float[] points) => this.points = points;

    public static implicit operator Curve(float value) => new([value]);

    public static Curve operator *(Curve curve, float factor) => new([.. curve.points.Select(point => point * factor)]);

    public static Curve Through(params ReadOnlySpan<float> points) => new([.. points]);

    /// <summary>The value at a progress from 0 to 1.</summary>
    public float At(float progress)
    {
        var place = progress * (points.Length - 1);
        var index = (int)place;
        return index >= points.Length - 1 ? points[^1] : float.Lerp(points[index], points[index + 1], place - index);
    }

    public IEnumerator<float> GetEnumerator() => points.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
