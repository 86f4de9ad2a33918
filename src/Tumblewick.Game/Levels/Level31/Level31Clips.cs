namespace Tumblewick.Game;

public static class Level31Clips
{
    /// <summary>A walk that keeps up with three units a second without breaking into a run.</summary>
    public static Clip Striding => field ??= (Strides.Walking with { Seconds = 0.5f, Stride = 1.45f }).ToClip();

    /// <summary>One step too many: still walking, he looks up, leans back and throws both arms up, telephone and all.</summary>
    public static Clip Teeter =>
        field ??= (Strides.Walking with { Seconds = 0.5f, Stride = 1.45f }).ToClip(pose => pose.Lean(-14).Nod(-20).Arms(165, 35, 25));

    /// <summary>Straight down, arms up.</summary>
    public static Clip Plunge => field ??= Mime.Breathing(Pose.Standing.Feet(tiptoe: 40).Arms(175, 15, 10));

    /// <summary>From down the hole: a hand held up out of it, telephone and all, that waves weakly.</summary>
    public static Clip HandUp => field ??= Mime.From(Pose.Standing.RightArm(180, 8, 5))
        .At(0.35f, Pose.Standing.RightArm(170, 25, 20))
        .Loop(0.7f);

    /// <summary>An overlay: the telephone held out to the side, clear of his body, where the player can see it.</summary>
    public static Clip SeekingSignal =>
        field ??= Mime.Breathing(Pose.Standing.RightHand(0.68f, 1.3f, 0.35f, elbowOut: 15)).OnlyRightArm();

    /// <summary>The telephone hangs where he let go of it, looks about, and follows him down.</summary>
    public static Clip LeftBehind => field ??= new KeyPoses()
        .At(0.2f).Move("Handset", y: 0.04f).Turn("Handset", y: 180, z: 15)
        .At(0.4f).Move("Handset", y: 0.06f).Turn("Handset", y: 160, z: -15)
        .At(0.6f).Move("Handset", y: 0.06f).Turn("Handset", y: 190, z: 10)
        .At(0.85f, Ease.InQuad).Move("Handset", y: -2.8f).Turn("Handset", y: 400)
        .Hold();
}
