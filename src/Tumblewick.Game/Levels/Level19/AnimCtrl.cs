namespace Tumblewick.Game;

/// <summary>On the weightlifter: hears the events of his lifting clip.</summary>
public sealed class AnimCtrl : Component
{
    public required LevelCtrl19 level;

    /// <summary>The bar is back on the floor.</summary>
    public void ReachedEndFrame()
    {
        if (level.isTimeReached)
            Run(level.PlayerGoOut());
    }

    public void PauseAnim()
    {
        var animator = Node.Get<Animator>();
        animator.Speed = 0;
        After(2, () => animator.Speed = 1);
    }

    public void BarOnTop() => DataManager.isBarOnTop = true;

    public void BarOnBottom() => DataManager.isBarOnTop = false;
}
