using static Tumblewick.Art.Pose;

namespace Tumblewick.Game;

static class Level39Clips
{
    /// <summary>
    /// He drums on the table, shuts his eyes and gropes for his dinner. He has it at 2.5 s, and the bite at 3.1 s finds him
    /// already leaping out of his chair.
    /// </summary>
    public static Clip TucksIn => field ??= Mime.From(Seated)
        .At(0.25f, Seated.Lean(-6).Nod(-8).Look(25).Arms(30, 45, 100, 50))
        .Alternate(until: 1.15f, every: 0.15f, Drumming, Drumming.Mirrored())
        .At(1.5f, Seated.Lean(-8).Nod(-18).Look(20).HandsOnBelly())
        .At(1.9f, Groping.RightHand(0.35f, 0.95f, 0.25f))
        .At(2.2f, Groping.RightHand(0.2f, 1.1f, 0.3f))
        .At(2.5f, Groping.RightHand(0.08f, 0.98f, 0.32f))
        .At(2.8f, Seated.Lean(-4).Nod(-10).Look(20).RightHand(0.25f, 1.2f, 0.3f))
        .At(2.98f, Seated.Lean(6).Look(20).RightHandAtMouth())
        // Up and back out of the chair with his knees bent under him, so that he drops behind it rather than stretching his
        // feet onto the table.
        .At(3.1f, Standing.InAir(0.75f).Shift(forward: -0.55f).Tilt(-30, 24).Lean(-12).Legs(12, 24, 45).Arms(60, 90, 20),
            Ease.OutQuad)
        .Freeze()
        .Calling(0.05f, figure => figure.Get<Rig>().ShowFace(Faces.Happy))
        .Calling(1.3f, figure => figure.Get<Rig>().ShowFace(Faces.Asleep));

    static Pose Drumming => Seated.Lean(8).TiltHead(7).Look(15).RightHand(0.28f, 0.88f, 0.15f).LeftHand(-0.28f, 1.15f, 0.1f);

    static Pose Groping => Seated.Tilt(8).Lean(12).Nod(-22).Look(25);
}
