using static Tumblewick.Art.Pose;

namespace Tumblewick.Game;

static class Level45Clips
{
    /// <summary>The height of the hand that holds the stick.</summary>
    public const float GripHeight = 0.92f;

    public static Repertoire Repertoire => field ??= Moves.Standard.StartingIn(Vacuuming)
        .On("vaccum", Clips.Walk, over: Pushing).On("idleVaccum", Vacuuming).On("kiss", Kiss);

    public static Clip Vacuuming => field ??= Mime.From(Standing.Lean(4).Nod(10).RightHand(0.32f, GripHeight, 0.15f))
        .At(0.4f, Standing.Crouch(0.06f).Lean(16).Twist(-14).RightHand(0.28f, GripHeight, 0.6f).LeftArm(-25, 25, 30))
        .Loop(0.8f);

    /// <summary>He kisses it where it stands, has it in his hand at 1.5 s, and from 2.5 s has his eye to the barrel.</summary>
    public static Clip Kiss => field ??= Mime.From(Standing)
        .At(0.3f, Standing.Lean(-8).Hands(0.12f, 1.15f, 0.3f).TiltHead(14))
        .At(0.7f, Bowing)
        .At(1.05f, Bowing.TiltHead(12))
        .At(1.5f, Standing.Lean(26).RightHand(0.2f, 1, 0.8f))
        .At(2, Standing.RightHand(0.68f, 1.2f, 0.45f).Look(25).LeftArm(0, 40, 80))
        .At(2.5f, Peering)
        .Alternate(until: 3.3f, every: 0.16f, Peering.TiltHead(-8), Peering.TiltHead(6))
        .At(3.5f, Peering.Lean(-10))
        .Hold().Pulling(Faces.Happy).Pulling(Faces.Asleep, at: 0.6f).Pulling(Faces.Happy, at: 1.2f)
        .Pulling(Faces.Confused, at: 2.4f)
        .Calling(0.75f, figure => Level45Props.BlowKiss(figure.ToWorld(new(0, 1.3f, 0.85f))));

    static Clip Pushing => field ??= Mime.Breathing(Standing.RightHand(0.32f, GripHeight + 0.04f, 0.35f)).OnlyRightArm();

    static Pose Bowing => Standing.Feet(tiptoe: 12).Lean(48).Nod(-22).Arms(-55, 30, 10);

    // At arm's length, so that the muzzle he squints into is well off his face.
    static Pose Peering => Standing.RightHand(0.86f, 1.38f, 0.5f).Look(34).LeftArm(0, 40, 80);
}
