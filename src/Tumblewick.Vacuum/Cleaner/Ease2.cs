/*
 * Shapes a progress value for animation through static cubic, circular and elastic curves, which
 * hold no state; a direction can also be picked at run time for the cubic ones.
 */
namespace Tumblewick.Vacuum;

/// <summary>Curves that run from 0 to 1 as t does.</summary>
public static class Ease2
{
    public enum EaseDirection { EaseIn, EaseOut, EaseInOut }

    public static class Cubic
    {
        public static float In(float t) => MathF.Pow(Maths.Clamp01(t), 3);

        public static float Out(float t) => 1 - In(1 - t);

        public static float InOut(float t) => t < 0.5f ? In(2 * t) / 2 : 1 - In(2 - 2 * t) / 2;

        public static float Ease(float t, EaseDirection direction) => direction switch
        {
            EaseDirection.EaseIn => In(t),
            EaseDirection.EaseOut => Out(t),
            EaseDirection.EaseInOut => InOut(t),
            _ => t,
        };
    }

    public static class Circular
    {
        public static float In(float t) => 1 - Arc(Maths.Clamp01(t));

        public static float Out(float t) => Arc(Maths.Clamp01(t) - 1);

        /// <summary>Does not clamp t.</summary>
        public static float InOut(float t) => t < 0.5f ? (1 - Arc(2 * t)) / 2 : (Arc(2 - 2 * t) + 1) / 2;

        /// <summary>
        /// Takes x from -1 to 1; beyond that the root is NaN, so InOut needs t within 0 to 1.
        /// </summary>
        static float Arc(float x) => MathF.Sqrt(1 - x * x);
    }

    public static class Elastic
    {
        public static float Out(float t)
        {
            // Overshoots, then settles: 0 gives 0, 0.15 gives about 1.35, and 1 gives about
            // 1.0005, not exactly 1.
            var swings = 10 * Maths.Clamp01(t);
            return MathF.Pow(2, -swings) * MathF.Sin((swings - 0.75f) * MathF.Tau / 3) + 1;
        }
    }
}
