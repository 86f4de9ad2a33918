namespace Tumblewick.Game;

/// <summary>
/// Keeps the outlines to what can still be pressed, in every level: a thing renamed for a step that has been taken (its name
/// ends in "Hitted") loses its outline, and once an outcome is under way every outline goes. It also takes the goal line down
/// as soon as the first step is taken, which shows as an outline that was lit going out, or as such a new name.
/// </summary>
sealed class Highlights(Node goal) : Component
{
    const string TakenMark = "Hitted";
    const float GoalFadeSeconds = 0.5f;

    readonly List<Outline> running = [];
    readonly HashSet<Outline> lit = [];
    bool isStepTaken;

    protected override void OnLateFrame()
    {
        if (!DataManager.isLevelStarted || DataManager.manager is not { } manager)
            return;
        Scene.Collect(running);
        foreach (var outline in running)
        {
            if (manager.isGameOver || IsTaken(outline.Node))
                outline.Enabled = false;
            else
                lit.Add(outline);
        }
        if (!isStepTaken && (manager.isGameOver || AnyGoneOut()))
            isStepTaken = true;
        if (isStepTaken && goal.Active)
            FadeGoal();
    }

    // By hand rather than by a tween, since a level may kill every tween at its outcome.
    void FadeGoal()
    {
        var group = goal.Get<CanvasGroup>();
        group.Alpha -= Clock.DeltaTime / GoalFadeSeconds;
        if (group.Alpha <= 0)
            goal.Hide();
    }

    // Loops by hand, here and below: this runs every frame, and should make no garbage.
    bool AnyGoneOut()
    {
        foreach (var outline in lit)
        {
            if (!outline.IsRunning)
                return true;
        }
        return false;
    }

    // The name may be on the outlined node or on the part of it that was pressed.
    static bool IsTaken(Node node)
    {
        if (node.Name.EndsWith(TakenMark, StringComparison.Ordinal))
            return true;
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (IsTaken(children[i]))
                return true;
        }
        return false;
    }
}
