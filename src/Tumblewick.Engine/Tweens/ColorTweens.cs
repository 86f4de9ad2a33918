/*
 * Fades and tints through a ValueTween that is tied to the target's node, and so ends when that
 * node is destroyed.
 */
namespace Tumblewick.Engine;

public interface IFadable
{
    Node Node { get; }
    float Alpha { get; set; }
}

public interface ITintable
{
    Node Node { get; }
    Color Color { get; set; }
}

public static class ColorTweens
{
    public static Tween FadeTo(this IFadable target, float alpha, float seconds) =>
        Tween.Value(target.Node, () => target.Alpha, alpha, seconds, value => target.Alpha = value);

    /// <summary>
    /// No distance is passed, so SpeedBased changes nothing here and seconds stays a duration.
    /// </summary>
    public static Tween ColorTo(this ITintable target, Color color, float seconds) =>
        new ValueTween<Color>(target.Node, seconds, () => target.Color, color, value => target.Color = value, Color.Lerp);
}
