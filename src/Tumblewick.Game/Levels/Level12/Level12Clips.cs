using static Tumblewick.Art.Pose;

namespace Tumblewick.Game;

static class Level12Clips
{
    public static Repertoire Repertoire => field ??= Moves.Standard.StartingIn(Watching)
        .On("sit", Watching, from: Posture.Seated).On("pickup2", Replugging);

    /// <summary>Glued to the match, which is ahead of him to his right.</summary>
    public static Clip Watching => field ??= Mime.From(Glued)
        .At(1, Glued.Lean(12).Nod(-10).Look(28))
        .At(1.8f, Glued.Lean(20).Nod(-16).Look(16).Arms(45, 14, 115))
        .At(2.1f, Glued.Lean(-8).Nod(-12).Arms(160, 40, 20), Ease.OutBack)
        .Alternate(until: 2.9f, every: 0.2f, Glued.Lean(-5, 5).Arms(140, 40, 60), Glued.Lean(-8, -5).Arms(160, 40, 20))
        .At(3.5f, Glued.Lean(-4))
        .Loop(4.6f);

    /// <summary>He sees what is wrong, squats, takes the plug at 1.5 s and has pushed it home by 3.5 s.</summary>
    public static Clip Replugging => field ??= Mime.From(Standing)
        .At(0.3f, Standing.HandsOnHips().Lean(14).Nod(26).Look(12))
        .Alternate(until: 0.9f, every: 0.15f, Standing.HandsOnHips().Lean(14).Nod(22).Look(-22),
            Standing.HandsOnHips().Lean(14).Nod(22).Look(18))
        .At(1.35f, Squatting.Tilt(48).RightHand(0.1f, 0.16f, 0.58f))
        .At(1.5f, Squatting.Tilt(48).RightHand(0.1f, 0.16f, 0.58f))
        .At(3.5f, Squatting.RightHand(0.36f, 0.6f, 0.58f).Look(-8), Ease.OutQuad)
        .Hold();

    static Pose Glued => Seated.Twist(8).Look(22).Lean(4);

    static Pose Squatting => Standing.Feet(apart: 0.46f, toeOut: 25).Shift(up: -0.33f, forward: -0.02f).Tilt(26).Lean(16).Nod(-32)
        .LeftArm(10, 40, 70);
}
