namespace Tumblewick.Game;

public static class Level31Clips
{
    /// <summary>A walk that keeps up with three units a second without breaking into a run.</summary>
    public static Clip Striding => field ??= (Strides.Walking with { Seconds = 0.5f, Stride = 1.45f }).ToClip();

    /// <summary>An overlay: the telephone held out to the side, clear of his body, where the player can see it.</summary>
    public static Clip SeekingSignal =>
        field ??= Mime.Breathing(Pose.Standing.RightHand(0.68f, 1.3f, 0.35f, elbowOut: 15)).OnlyRightArm();

    /// <summary>The telephone hangs where he let go of it, looks about, and follows him down.</summary>
    public static Clip LeftBehind => field ??= new KeyPoses()
        .At(0.2f).Move("Handset", y: 0.35f).Turn("Handset", y: 180, z: 15)
        .At(0.4f).Move("Handset", y: 0.4f).Turn("Handset", y: 160, z: -15)
        .At(0.6f).Move("Handset", y: 0.4f).Turn("Handset", y: 190, z: 10)
        .At(0.85f, Ease.InQuad).Move("Handset", y: -2).Turn("Handset", y: 400)
        .Hold();
}
