using static Tumblewick.Art.Pose;

namespace Tumblewick.Art;

// Walking into a trap.
public static partial class Clips
{
    /// <summary>Yawns, winds up with his left arm, half asleep, and at 1.3 s slaps what stands 0.66 ahead and 1.25 high.</summary>
    public static Clip SlapAlarm => field ??= Mime.From(Standing)
        .At(0.35f, Standing.Lean(-10).Nod(-18).RightHandAtMouth().Mirrored())
        .At(0.6f, Standing.Lean(-6).Nod(-10).RightHandAtMouth().Mirrored())
        .At(1.08f, Standing.Lean(-12).Twist(20).Look(-35).RightArm(165, 25, 35).Mirrored())
        .At(1.3f, Slapping, Ease.InQuad)
        .At(1.6f, Slapping.Crouch(0.05f))
        .Hold().Calling(0.02f, figure => figure.Get<Rig>().ShowFace(Faces.Asleep));

    /// <summary>
    /// His feet will not come with him. He strains, wheels his arms, and lands on his front at 1.15 s with his face turned to
    /// his left.
    /// </summary>
    public static Clip StuckFeet => field ??= Mime.From(Standing)
        .At(0.2f, Standing.Shift(forward: 0.15f).Tilt(12).Nod(25).Arms(-40, 40, 20))
        .At(0.42f, Standing.Shift(forward: 0.25f).Tilt(22).Lean(-18).RightArm(170, 30).LeftArm(-60, 40))
        .At(0.65f, Standing.Shift(forward: 0.3f).Tilt(26).Lean(-22).Look(-30).LeftArm(170, 30).RightArm(-60, 40))
        .At(0.9f, OnFront.Shift(forward: 0.3f).Tilt(42).Lean(-14).Look(-50).RightLeg(-25, 6, 40, 30).LeftLeg(8, 4, 0, 10)
            .Arms(135, 45, 20))
        .At(1.15f, FlatOut, Ease.InQuad)
        .At(1.3f, FlatOut.InAir(0.04f).Nod(-30).Legs(-12, 12, 50, 40), Ease.OutQuad)
        .At(1.5f, FlatOut, Ease.InQuad)
        .Hold().Calling(0.1f, figure => figure.Get<Rig>().ShowFace(Faces.Afraid));

    /// <summary>Takes a door's handle, 0.6 ahead, at 0.4 s, and rattles it.</summary>
    public static Clip TryHandle => field ??= Mime.From(Standing)
        .At(0.2f, Standing.Lean(-4).Twist(12).RightHand(0.35f, 1.2f, 0.25f))
        .At(0.4f, AtHandle)
        .At(0.55f, AtHandle.Look(40))
        .Alternate(until: 1.1f, every: 0.07f,
            AtHandle.Look(80).Lean(0, 4).LeftArm(20, 110, 50), AtHandle.Look(72).Crouch(0.07f).LeftArm(20, 80, 70))
        .At(1.4f, Standing)
        .ThenRest();

    /// <summary>Played three times as fast, and frozen at 1.2 s: he rides down on his seat with everything in the air.</summary>
    public static Clip FeetShootOut => field ??= Mime.From(Standing.InAir(0.2f).Legs(5))
        .At(0.3f, Standing.InAir(0.4f).Tilt(-25).RightLeg(70, 8, 5).LeftLeg(-10, 5, 30).Arms(140, 50, 20))
        .At(0.7f, Standing.InAir(0.6f).Tilt(-60).RightLeg(40, 14, 30).LeftLeg(80, 14, 5).Arms(60, 80, 20))
        .At(1.1f, Standing.InAir(0.03f).Tilt(-42).Nod(12).Look(25).RightLeg(85, 18, 8).LeftLeg(62, 16, 25).Arms(100, 65, 30))
        .Freeze().FadingIn(0.05f);

    static Pose Slapping => Standing.Lean(14).Look(-30).Nod(8).RightHand(0.12f, 1.27f, 0.66f).Mirrored();

    static Pose FlatOut => OnFront.Shift(forward: 0.45f).Look(-70).Nod(-20).Legs(6, 12, 10, 60).Arms(15, 100, 45, 80);

    static Pose AtHandle => Standing.Lean(10).RightHand(0.18f, 1.08f, 0.58f);
}
