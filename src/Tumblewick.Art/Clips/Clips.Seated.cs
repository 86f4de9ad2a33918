/*
 * Getting on and off a chair, and what he does while on it. Sit ends in the Seated pose and runs
 * on into Sitting, StandUp starts from Seated and ends in his resting clip, and Eat and Type loop
 * over poses derived from AtTable. His node stays where he stood, with the seat SeatBehind behind
 * it.
 */
using static Tumblewick.Art.Pose;

namespace Tumblewick.Art;

// On a chair. A table, where there is one, begins right above his node.
public static partial class Clips
{
    /// <summary>He is down at 0.55 s.</summary>
    public static Clip Sit => field ??= Mime.From(Standing)
        .At(0.14f, Standing.Shift(up: -0.02f, forward: 0.02f).Lean(8).Look(25).Arms(12, 22, 25))
        .At(0.38f, Rising.Arms(35, 22, 30))
        .At(0.55f, Seated.Crouch(0.025f).Lean(14).Nod(8), Ease.InQuad)
        .At(0.75f, Seated.Tilt(-4).Lean(-6).Nod(-7))
        .At(1, Seated)
        .Then(Sitting);

    /// <summary>
    /// Sit and ShakeHeadSeated continue into this, so it begins in the plain Seated pose they end
    /// on. From 1.6 to 2.8 s, six beats of 0.2 s give three taps of the right foot.
    /// </summary>
    public static Clip Sitting => field ??= Mime.From(Seated)
        .At(1.1f, Seated.Lean(-3).Look(4))
        .At(1.6f, Seated.Lean(1).Twist(6).Look(26).TiltHead(5))
        .Alternate(until: 2.8f, every: 0.2f,
            Seated.Twist(6).Look(24).TiltHead(6).Nod(3).RightFoot(0.14f, 0, 0, tiptoe: -24),
            Seated.Twist(6).Look(24).TiltHead(5))
        .At(3.6f, Seated.Lean(-3).Twist(-4).Look(-20).TiltHead(-4))
        .At(4.5f, Seated.Lean(3).Twist(-4).Look(-16).Nod(4))
        .Loop(5.4f);

    /// <summary>He is on his feet at 0.45 s.</summary>
    public static Clip StandUp => field ??= Mime.From(Seated)
        .At(0.14f, Seated.Tilt(14).Lean(20).Nod(-14))
        .At(0.28f, Rising.Hands(apart: 0.38f, 0.62f, 0.08f))
        .At(0.46f, Standing.Shift(forward: 0.025f).Lean(-7).Nod(-4).Arms(-12, 22, 20))
        .At(0.68f, Standing)
        .ThenRest().FadingIn(0.1f);

    /// <summary>A spoon in his right hand goes from a bowl at (0, 0.85, 0.2) to his mouth.</summary>
    public static Clip Eat => field ??= Mime.From(AtTable.Lean(2).Nod(10).RightHand(0.16f, 0.95f, 0.2f))
        .At(0.3f, AtTable.Lean(5).Nod(12).RightHand(0.06f, 0.88f, 0.22f))
        .At(0.8f, AtTable.Lean(14).Nod(-8).RightHandAtMouth())
        .At(1, AtTable.Lean(9).Nod(-10).RightHandAtMouth())
        .Alternate(until: 1.8f, every: 0.2f,
            AtTable.Lean(2).Nod(6).TiltHead(4).RightHand(0.24f, 1, 0.14f),
            AtTable.Lean(2).Nod(-3).TiltHead(-3).RightHand(0.24f, 0.98f, 0.14f))
        .Loop(2.1f);

    /// <summary>
    /// Ten beats of 0.12 s swap the raised hand by mirroring, and the last returns to Tapping.
    /// </summary>
    public static Clip Type => field ??= Mime.From(Tapping)
        .Alternate(until: 1.2f, every: 0.12f, Tapping.Mirrored().Nod(7), Tapping)
        .At(1.5f, AtTable.Lean(15).Nod(-12).Hands(apart: 0.3f, 0.9f, 0.18f))
        .At(2, AtTable.Lean(17).Nod(-14).TiltHead(7).RightHand(0.18f, 1.08f, 0.18f).LeftHand(-0.15f, 0.88f, 0.18f))
        .Loop(2.15f);

    public static Clip DrinkSeated => field ??= Drinking(Seated);

    /// <summary>
    /// Halfway between chair and feet, shared by Sit, StandUp and WakeUpFrom, so a change here
    /// alters all three.
    /// </summary>
    static Pose Rising => Standing.Shift(up: -0.15f, forward: -0.17f).Tilt(24).Lean(16).Nod(-20);

    /// <summary>
    /// The hands rest at 0.8 + 0.06 = 0.86. They follow TableHeight, whereas Eat, Type and Tapping
    /// set hand heights as plain numbers, which need changing along with it.
    /// </summary>
    static Pose AtTable => Seated.Tilt(4).Lean(8).Hands(apart: 0.5f, TableHeight + 0.06f, 0.14f, elbowOut: 60);

    /// <summary>
    /// The left hand is 0.09 above the right, which is what makes the mirrored pose in Type look
    /// like a keystroke.
    /// </summary>
    static Pose Tapping => AtTable.Lean(2).Nod(5).Twist(3)
        .RightHand(0.15f, 0.88f, 0.2f, elbowOut: 55).LeftHand(-0.15f, 0.97f, 0.17f, elbowOut: 55);
}
