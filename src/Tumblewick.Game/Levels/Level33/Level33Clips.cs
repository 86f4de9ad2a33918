using static Tumblewick.Art.Pose;

namespace Tumblewick.Game;

// His node is half a unit under the bottom of the bath, which is how far he rises when he stands up in it.
static class Level33Clips
{
    public static Repertoire Repertoire => field ??= Moves.Standard.StartingIn(Soaking)
        .On("laying", Soaking).On("electrocuted", Frying);

    /// <summary>Hands behind his head, humming, with one foot out of the water.</summary>
    public static Clip Soaking => field ??= Mime.From(Lounging)
        .At(0.6f, Lounging.TiltHead(10).RightLeg(82, 4, 20, -15))
        .At(1.2f, Lounging.TiltHead(-8).RightLeg(78, 4, 32, 35))
        .At(1.8f, Lounging.TiltHead(10).RightLeg(84, 4, 15, -15))
        .Loop(2.4f);

    /// <summary>The current holds him clear of the water.</summary>
    public static Clip Frying => field ??= Mime.From(Jolted)
        .At(0.06f, Jolted.Mirrored().HipsAt(0, 1.62f, 0.22f).Nod(18))
        .At(0.12f, Jolted.HipsAt(0.04f, 1.48f, 0.2f).Lean(-12).Arms(10, 125, 10, 80))
        .At(0.18f, Jolted.Mirrored().HipsAt(-0.04f, 1.66f, 0.2f).Look(20))
        .Loop(0.24f).FadingIn(0.08f);

    static Pose Lounging => Standing.HipsAt(0, 0.98f, 0).Tilt(-34).Nod(14).Look(16)
        .RightLeg(78, 4, 32, 20).LeftLeg(80, 8, 75, 20).Hands(apart: 0.56f, 0.2f, -0.14f, on: Rig.Head, elbowOut: 90);

    static Pose Jolted => Standing.HipsAt(0, 1.52f, 0.2f).Tilt(-38).Lean(-4, 6).Nod(8).Look(14).TiltHead(-10)
        .RightLeg(52, 16, 6, 30).LeftLeg(34, 12, 22, 30).RightArm(20, 115, 30, 85).LeftArm(30, 75, 30, -60);
}
