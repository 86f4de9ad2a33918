using static Tumblewick.Art.Pose;

namespace Tumblewick.Game;

public static class Level01Clips
{
    public static Repertoire Repertoire => field ??= Moves.Standard
        .On("lookBack", HearsTheDing)
        .On("slipFall", DashAndSlip)
        .On("confuse", Clips.TurnsAndShrugs);

    /// <summary>
    /// He has just been snapped 80 degrees to his left. He starts where he was, jumps round, and peers at the microwave.
    /// </summary>
    public static Clip HearsTheDing => field ??= Mime.From(Standing.Legs().InAir(0).Turn(80))
        .At(0.2f, Standing.Legs(28, 20, 45, 20).InAir(0.32f).Turn(62).Lean(-12).Arms(20, 110, 40, 80), Ease.OutQuad)
        .At(0.45f, Standing.Crouch(0.1f).Look(30).Arms(10, 30, 60), Ease.InQuad)
        .At(0.75f, Peering)
        .At(1.3f, Peering.TiltHead(10))
        .At(1.6f, Standing)
        .ThenRest().FadingIn(0.01f).Pulling(Faces.Surprised).Exclaiming();

    /// <summary>He winds up, dashes two steps, and meets the peel at 0.8 s. He is on his back at 1.5 s.</summary>
    public static Clip DashAndSlip => field ??= Mime.From(Standing)
        .At(0.3f, Standing.Crouch(0.12f).Lean(12).LeftLeg(55, 3, 80).RightArm(50, 15, 90).LeftArm(-45, 15, 80))
        .At(0.48f, Stride)
        .At(0.64f, Stride.Mirrored())
        .At(0.78f, Stride.Lean(-5))
        .Then(Clips.SlipFall.Lasting(1.12f));

    public static Clip BinTipsOver => field ??= new KeyPoses()
        .At(0.06f).Turn("Edge", z: -5).Scale("Rubbish", 1)
        .At(0.24f, Ease.InQuad).Turn("Edge", z: 84).Scale("Rubbish", 0.01f)
        .At(0.38f, Ease.OutQuad).Turn("Edge", z: 70)
        .At(0.6f, Ease.OutBounce).Turn("Edge", z: 84)
        .Hold();

    public static Clip DoorFliesOpen => field ??= new KeyPoses()
        .At(0.08f).Scale(KeyPoses.Self, 1.1f, 0.88f, 1.1f)
        .At(0.2f).Scale(KeyPoses.Self, 0.95f, 1.12f, 0.95f).Turn("Door", y: 135)
        .At(0.4f).Scale(KeyPoses.Self, 1).Turn("Door", y: 100)
        .At(0.7f).Turn("Door", y: 118)
        .Hold();

    static Pose Peering => Standing.Crouch(0.03f).Twist(-6).Lean(10, -6).Look(-10).HandsOnHips();

    static Pose Stride => Standing.Lean(16).RightLeg(42, 3, 12).LeftLeg(-32, 3, 45, 30).RightArm(-45, 15, 70).LeftArm(60, 15, 80);
}
