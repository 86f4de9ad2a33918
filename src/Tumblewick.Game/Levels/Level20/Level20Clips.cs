namespace Tumblewick.Game;

static class Level20Clips
{
    const float HandleHeight = 0.9f;

    public static Repertoire Repertoire => field ??=
        Moves.Standard.StartingIn(PushesUphill).On("walkWithBarrow", PushesUphill).On("idle", Clips.Cheer);

    /// <summary>By 0.4 s he lies along the slope, with his limbs spread clear of the barrow that comes over him.</summary>
    public static Clip RunOver => field ??= Mime.From(Pose.Standing.Lean(16).Hands(apart: 0.72f, HandleHeight, 0.42f))
        .At(0.08f, Pose.Standing.Feet(tiptoe: -20).Lean(-20).Nod(-20).Arms(70, 50, 20))
        .At(0.3f, Pose.OnBack.Shift(forward: -0.1f).Tilt(-100).Legs(0, 28, 4).Arms(0, 85, 25), Ease.InQuad)
        .Freeze().FadingIn(0.04f);

    /// <summary>Two slow steps, with his feet on the slope and keeping pace with it.</summary>
    static Clip PushesUphill => field ??= Mime.Cycle(2, phase =>
    {
        var (right, left) = (Footfall(phase), Footfall((phase + 0.5f) % 1));
        var sway = MathF.Sin(phase * MathF.Tau);
        return Pose.Standing.Crouch(0.1f).Shift(right: sway * 0.04f, forward: 0.1f).Lean(16, sway * 4).Nod(-20).Look(-20)
            .RightFoot(0.17f, right.Y, right.Z).LeftFoot(-0.17f, left.Y, left.Z).Hands(apart: 0.72f, HandleHeight, 0.42f);
    });

    // The foot stays put on the hill for most of the cycle, and swings forward in the rest.
    static Vector3 Footfall(float phase)
    {
        const float planted = 0.7f, travel = 2 * LevelCtrl20.moveSpeed * planted;
        var swing = Maths.Progress(planted, 1, phase);
        var z = travel * (0.5f - MathF.Min(phase / planted, 1) + swing) - 0.08f;
        return new(0, z * Level20Scene.Grade + MathF.Sin(swing * MathF.PI) * 0.12f, z);
    }
}
