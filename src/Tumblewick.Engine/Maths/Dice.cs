namespace Tumblewick.Engine;

/// <summary>A seedable random generator (SplitMix64) whose whole state is one number that can be saved and put back.</summary>
public sealed class Dice(long seed)
{
    /// <summary>The stream that game rules draw from.</summary>
    public static Dice Game => Stage.Current.GameDice;

    /// <summary>The stream for things that only show, so that an extra spark never changes a run.</summary>
    public static Dice Effects => Stage.Current.EffectDice;

    public ulong State { get; set; } = (ulong)seed;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => (Next() >> 40) / (float)0xFFFFFF;

    public void Seed(long value) => State = (ulong)value;

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    /// <summary>A number between the two, both included.</summary>
    public float Range(float min, float max) => float.Lerp(min, max, Value);

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector3 OnSphere()
    {
        var y = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        var radius = MathF.Sqrt(1 - y * y);
        return new(cos * radius, y, sin * radius);
    }

    public Vector3 InSphere() => OnSphere() * MathF.Cbrt(Value);

    ulong Next()
    {
        var z = State += 0x9E3779B97F4A7C15;
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }
}
