/*
 * Runs one value from what it is when the tween begins, after any delay, to a fixed end.
 */
namespace Tumblewick.Engine;

/// <param name="mix">Must go on beyond 0 and 1, since some eases overshoot.</param>
sealed class ValueTween<T>(
    Node target, float seconds, Func<T> get, T to, Action<T> set, Func<T, T, float, T> mix, Func<T, T, float>? distance = null)
    : Tween(target, seconds) where T : struct
{
    T from;

    private protected override void Begin()
    {
        from = get();
        // Turns a speed into a time: 10 units at 5 a second take 2 seconds.
        if (IsSpeedBased && distance is not null && Duration > 0)
            Duration = distance(from, to) / Duration;
    }

    private protected override void Apply(float progress, int cycle) => set(progress == 1 ? to : mix(from, to, progress));
}
