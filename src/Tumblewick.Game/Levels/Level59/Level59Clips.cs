using static Tumblewick.Art.Pose;

namespace Tumblewick.Game;

/// <summary>His node is on the floor at the foot of the bench, from where he can walk straight off.</summary>
public static class Level59Clips
{
    /// <summary>How far behind the node his hips lie.</summary>
    public const float HipsBehind = 0.42f;

    const float HipsHeight = 0.62f;

    // The level lifts his node by this much at the second blow, half a second into Flatten.
    const float Jolt = 0.2f;

    public static Repertoire OnBench => field ??= Moves.Standard.StartingIn(Clips.Sitting)
        .On("situp", BenchSitUps).On("fallFlat", Flatten);

    public static Clip BenchSitUps => field ??= Mime.From(Crunch)
        .At(0.55f, Crunch.Tilt(-32).Lean(26).Nod(4))
        .At(0.8f, Crunch.Tilt(-27).Lean(30).Nod(6))
        .At(1.4f, Crunch.Lean(14))
        .Loop(1.6f).FadingIn(0.4f);

    /// <summary>He throws himself back and sees it coming.</summary>
    public static Clip Brace => field ??= Mime.From(Lying.Arms(50, 55, 70))
        .At(0.3f, Lying.Arms(85, 40, 25)).Hold().FadingIn(0.25f);

    public static Clip Flatten => field ??= Mime.From(Lying.Arms(60, 50, 30))
        .At(0.12f, Lying.Lean(22).Nod(22).Legs(70, 18, 8).Arms(60, 70, 10), Ease.OutQuad)
        .At(0.42f, Lying.Legs(10, 14, 30).Arms(10, 80, 20))
        .At(0.5f, Lying.Legs(10, 14, 30).Arms(10, 80, 20))
        .At(0.56f, Pinned.Lean(20).Nod(24).Legs(80, 24, 5).Arms(70, 75, 10), Ease.OutQuad)
        .Alternate(until: 1.16f, every: 0.15f,
            Pinned.LeftLeg(70, 20, 10).RightLeg(30, 20, 50).Arms(30, 85, 40),
            Pinned.LeftLeg(30, 20, 50).RightLeg(70, 20, 10).Arms(55, 75, 10))
        .At(1.6f, Pinned.Look(-18).Legs(-4, 20, 55, 25).Arms(-25, 75, 10), Ease.OutBounce)
        .Hold().FadingIn(0.04f);

    static Pose Lying => OnBack.HipsAt(0, HipsHeight, -HipsBehind).Lean(10).Nod(20).Feet(0.44f, z: 0.06f);

    static Pose Crunch => Lying.Hands(apart: 0.68f, 0.2f, -0.06f, on: Rig.Head);

    static Pose Pinned => Lying.HipsAt(0, HipsHeight - Jolt, -HipsBehind);
}
