using static Tumblewick.Art.Pose;

namespace Tumblewick.Game;

public static class Level55Clips
{
    /// <summary>Sniffs the food and rubs his belly, has the lighter at 1.5 s, and holds it up like a trophy.</summary>
    public static Clip TakeLighter => field ??= Mime.From(Standing)
        .At(0.35f, Standing.Lean(20).Look(25).Nod(15).HandsOnBelly())
        .At(0.75f, Standing.Lean(-10).Nod(-18).TiltHead(10).HandsOnBelly())
        .At(1.1f, Standing.Twist(10).Nod(14).RightHand(0.3f, 1.2f, 0.25f))
        .At(1.5f, Standing.Lean(18).Nod(16).RightHand(0.1f, 0.96f, 0.6f))
        .At(2.1f, Standing.Lean(-8).Nod(-15).HandsOnHips().RightHand(0.55f, 1.75f, 0.25f))
        .At(2.5f, Standing.Lean(-6, -5).Nod(-12).HandsOnHips().RightHand(0.5f, 1.7f, 0.3f))
        .At(3, Ready)
        .Hold().Calling(0.4f, figure => figure.Get<Rig>().ShowFace(Faces.Happy));

    /// <summary>Shakes the lighter, clicks it at 1 s, and has it at the coals at 2 s, with his nose right over them.</summary>
    public static Clip LightGrill => field ??= Mime.From(Ready)
        .Alternate(until: 0.8f, every: 0.13f, Ready.RightHand(0.4f, 1.45f, 0.3f), Ready.RightHand(0.4f, 1.15f, 0.36f))
        .At(1, Ready.Crouch(0.05f).Look(20))
        .At(1.5f, Ready.Lean(-6).Look(20))
        .At(1.95f, Standing.Lean(24).Nod(6).LeftArm(-35, 25, 20).RightHand(0.2f, 1.08f, 0.5f))
        .At(2.25f, Standing.Lean(24).Nod(6).LeftArm(-35, 25, 20).RightHand(0.2f, 1.08f, 0.5f))
        .At(2.7f, Ready.Lean(-8))
        .Hold();

    static Pose Ready => Standing.HandsOnHips().Nod(6).RightHand(0.38f, 1.3f, 0.35f);
}
