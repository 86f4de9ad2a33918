namespace Tumblewick.Game;

/// <summary>
/// Makes his drop from the deck a step. He is lowered to the floor in one go as he sets off; for a moment after that, this
/// holds his hips up by what is left of the drop, so that his feet come down past the deck's edge rather than through it.
/// </summary>
sealed class StepDown(float drop, float seconds) : Component
{
    float? since;

    protected override void OnLateFrame()
    {
        if (DataManager.activeLevel is not PuzzleLevel level || !level.player.Active || since >= seconds)
            return;
        if (since is null && level.player.Position.Y > drop / 2)
            return;
        since = (since ?? 0) + Clock.DeltaTime;
        var left = 1 - Maths.Clamp01(since.Value / seconds);
        level.Bone(Rig.Hips).Position += Vector3.Up * (drop * left * left);
    }
}
