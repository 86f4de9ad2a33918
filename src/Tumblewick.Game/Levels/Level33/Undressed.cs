namespace Tumblewick.Game;

/// <summary>Keeps the level's character in his bathing things: the one the shop gives him, and his ragdoll, come dressed.</summary>
sealed class Undressed : Component
{
    protected override void OnLateFrame()
    {
        if (DataManager.activeLevel is PuzzleLevel level)
            Cast.Undress(level.Bone(Rig.Hips).FindAbove<Rig>()!);
    }
}
