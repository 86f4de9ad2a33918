namespace Tumblewick.Game;

/// <summary>
/// Keeps the level's character on the floor at y = 0 while it shows. The fall off the skateboard takes his node half a unit
/// under the floor, and getting up takes it as far above.
/// </summary>
sealed class Footing : Component
{
    Node? hips;
    Vector3 lift;

    // The animator fades from the pose that it finds, so it must find its own.
    protected override void OnFrame() => PutBack();

    protected override void OnDeactivate() => PutBack();

    protected override void OnLateFrame()
    {
        var level = Node.FindAbove<PuzzleLevel>()!;
        (hips, lift) = (level.Bone(Rig.Hips), Vector3.Down * level.player.Position.Y);
        hips.Position += lift;
    }

    void PutBack()
    {
        if (hips is { IsDestroyed: false })
            hips.Position -= lift;
        hips = null;
    }
}
