namespace Tumblewick.Game;

public static class Level31Clips
{
    /// <summary>A walk that keeps up with three units a second without breaking into a run.</summary>
    public static Clip Striding => field ??= (Strides.Walking with { Seconds = 0.5f, Stride = 1.45f }).ToClip();

    /// <summary>One step too many: still walking, he looks up, leans back and flings his arms out, telephone and all.</summary>
    public static Clip Teeter =>
        field ??= (Strides.Walking with { Seconds = 0.5f, Stride = 1.45f }).ToClip(pose => pose.Lean(-14).Nod(-20).Arms(60, 45, 35));

    /// <summary>Straight down, arms up.</summary>
    public static Clip Plunge => field ??= Mime.Breathing(Pose.Standing.Feet(tiptoe: 40).Arms(175, 15, 10));

    /// <summary>From down the hole: a hand held up out of it, telephone and all, that waves weakly.</summary>
    public static Clip HandUp => field ??= Mime.From(Pose.Standing.RightArm(180, 8, 5))
        .At(0.35f, Pose.Standing.RightArm(170, 25, 20))
        .Loop(0.7f);

    /// <summary>An overlay: the telephone held out to the side, clear of his body, where the player can see it.</summary>
    public static Clip SeekingSignal =>
        field ??= Mime.Breathing(Pose.Standing.RightHand(0.68f, 1.3f, 0.35f, elbowOut: 15)).OnlyRightArm();
}
