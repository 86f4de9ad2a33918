using static Tumblewick.Art.Pose;

namespace Tumblewick.Game;

public static class Level29Clips
{
    /// <summary>Nine seconds of work, with his eyes on the screen. His right hand comes down on the mouse at 6.5 s.</summary>
    public static Clip TypeAndClick => field ??= Mime.From(Tapping)
        .Alternate(until: 2.2f, every: 0.12f, Tapping.Mirrored(), Tapping)
        .At(2.7f, Seated.Lean(-10).Nod(-12).Arms(20, 140, 40, 60))
        .At(3.2f, Seated.Lean(-14, 6).Nod(-18).Look(20).Arms(10, 150, 15, 60))
        .At(3.7f, Tapping)
        .Alternate(until: 5.2f, every: 0.1f, Tapping.Mirrored(), Tapping)
        .At(5.6f, Peering.RightHand(0.6f, 1.25f, 0.12f))
        .Alternate(until: 6.2f, every: 0.15f, Peering.RightHand(0.66f, 1.2f, 0.2f), Peering.RightHand(0.54f, 1.24f, 0.2f))
        .At(6.35f, Peering.RightHand(0.58f, 1.32f, 0.18f))
        .At(6.5f, Peering.RightHand(0.58f, 0.9f, 0.22f), Ease.InQuad)
        .At(6.9f, Peering.RightHand(0.56f, 0.9f, 0.25f))
        .At(7.3f, Tapping)
        .Alternate(until: 8.9f, every: 0.12f, Tapping.Mirrored(), Tapping)
        .Loop(9);

    /// <summary>He flaps the caught hand and kicks, and keeps to the chair as that tips back over one second.</summary>
    public static Clip Caught => field ??= Mime.From(Peering.RightHand(0.58f, 0.9f, 0.22f))
        .At(0.14f, Tipped(0.26f, flap: 1).Shift(up: 0.14f), Ease.OutQuad)
        .At(0.3f, Tipped(0.5f, flap: -1))
        .At(0.44f, Tipped(0.68f, flap: 1))
        .At(0.58f, Tipped(0.82f, flap: -1))
        .At(0.72f, Tipped(0.92f, flap: 1))
        .At(0.86f, Tipped(0.98f, flap: -1))
        .At(1, Tipped(1, flap: 1))
        .Freeze().FadingIn(0.03f)
        .Calling(0.05f, _ => SoundManager.instance.PlaySound3(Sounds.Yelp));

    /// <summary>Straight up and clear of the desk, since the usual lean would put his head through the screen.</summary>
    public static Clip KnockOff => field ??= Mime.From(Tapping)
        .At(0.3f, Standing.Shift(up: -0.05f, forward: -0.2f).Lean(4).Arms(30, 30, 70))
        .At(0.65f, Standing.Shift(forward: -0.12f).Lean(-10).Nod(-12).Arms(10, 145, 20, 60))
        .At(1, Standing.Shift(forward: -0.1f))
        .ThenRest();

    static Pose Peering => Seated.Tilt(4).Lean(12).Nod(-8).Look(-6).LeftHand(-0.18f, 0.88f, 0.2f, elbowOut: 55);

    static Pose Tapping => Seated.Tilt(4).Lean(8).Twist(3)
        .RightHand(0.15f, 0.88f, 0.2f, elbowOut: 55).LeftHand(-0.15f, 1, 0.17f, elbowOut: 55);

    static Pose Tipped(float share, float flap) => Seated.HipsAt(0, 0.6f + 0.08f * share, -0.34f - 0.26f * share)
        .Tilt(-25 * share).Lean(-6).Look(28).Nod(6)
        .RightArm(62 + 20 * flap, 16, 15).LeftArm(30, 75 - 25 * flap, 40, 60)
        .RightLeg(85, 10, 55 + 30 * flap).LeftLeg(85, 10, 55 - 30 * flap);
}
