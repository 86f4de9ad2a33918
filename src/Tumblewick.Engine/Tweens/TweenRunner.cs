namespace Tumblewick.Engine;

/// <summary>Advances tweens oldest first, so that of two on one value the later one writes last.</summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Remove(Tween tween) => tweens.Remove(tween);

    public List<Tween> Where(Predicate<Tween> match) => tweens.FindAll(match);

    public void Advance()
    {
        // Tweens that a callback makes begin in the next frame.
        for (int i = 0, count = tweens.Count; i < count && i < tweens.Count; i++)
        {
            var tween = tweens[i];
            try
            {
                tween.Advance();
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Error($"A tween of {tween.Target?.Path ?? "the scene"} failed.", exception);
            }
        }
        tweens.RemoveAll(tween => !tween.IsActive);
    }
}
