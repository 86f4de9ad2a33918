namespace Tumblewick.Engine;

public static class Maths
{
    /// <summary>Multiply degrees by this to get radians.</summary>
    public const float Radians = MathF.PI / 180;

    /// <summary>Multiply radians by this to get degrees.</summary>
    public const float Degrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>How far a value lies between two others, from 0 to 1.</summary>
    public static float Progress(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float value)
    {
        var t = Progress(from, to, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>The short way from one angle to another, in degrees from -180 to 180.</summary>
    public static float ShortTurn(float from, float to) => MathF.IEEERemainder(to - from, 360);
}
