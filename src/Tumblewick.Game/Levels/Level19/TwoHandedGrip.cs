namespace Tumblewick.Game;

/// <summary>
/// On a figure: keeps a child, whose length is along z, running through both his palms, wherever this node itself hangs.
/// It lets go once the child is taken from it.
/// </summary>
public sealed class TwoHandedGrip(Node bar) : Component
{
    // Degrees by which the bar quivers in his hands, and radians a second of the quiver.
    const float Quiver = 1.3f;
    const float QuiverRate = 26;

    protected override void OnActivate() => OnLateFrame();

    protected override void OnLateFrame()
    {
        if (bar.Parent != Node)
            return;
        var bones = Node.FindAbove<Rig>()!.Bones;
        var left = bones[Rig.LeftForearm].ToWorld(Rig.LeftHand);
        var right = bones[Rig.RightForearm].ToWorld(Rig.RightHand);
        bar.Position = (left + right) / 2;
        bar.LookAt(right);
        bar.Rotate(new(Quiver * MathF.Sin((float)Clock.Time * QuiverRate), 0, 0));
    }
}
