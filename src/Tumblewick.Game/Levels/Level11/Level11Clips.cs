/*
 * Builds the mechanic's moves from a few shared poses and ties them to the animator triggers that
 * LevelCtrl11 sets while he changes the wheel. Each clip is made at its first use and then kept.
 * Their lengths have to fit the waits in LevelCtrl11.ChangeWheel, so changing either means
 * checking the other.
 */
using static Tumblewick.Art.Pose;

namespace Tumblewick.Game;

public static class Level11Clips
{
    public static Repertoire Mechanic => field ??= Moves.Standard
        .On("Collect", LiftWheel).On("walkwithitem", Clips.Walk, over: HugWheel).On("dropitem", MountWheel)
        .On("sitdown", TightenNuts).On("standup", AdmireWork);

    /// <summary>The wheel is in his hands from 1 s.</summary>
    public static Clip LiftWheel => field ??= Mime.From(Standing)
        .At(0.25f, Standing.Lean(-6).Nod(20).Arms(10, 35, 40))
        .At(0.75f, Gripping(Squatting))
        .At(1.05f, Gripping(Squatting.Crouch(0.03f)))
        .At(1.55f, Gripping(Standing.Feet(0.4f).Crouch(0.08f).Lean(-16).Nod(-8)))
        .At(2, Gripping(Standing.Lean(-4)))
        .Hold();

    /// <summary>
    /// Only the arms, so that the legs of the walk it is laid over still show.
    /// </summary>
    public static Clip HugWheel => field ??= Mime.Breathing(Gripping(Standing)).OnlyArms();

    /// <summary>
    /// He arrives 3 s into a wait of 4.5 s, which leaves 1.5 s for these 1.4 s before he sits.
    /// </summary>
    public static Clip MountWheel => field ??= Mime.From(Gripping(Standing))
        .At(0.45f, Gripping(Standing.Feet(0.4f).Crouch(0.16f).Lean(8)))
        .At(0.85f, Gripping(Standing.Feet(0.4f, tiptoe: 25).Shift(up: 0.07f, forward: 0.08f).Lean(-12)))
        .At(1.1f, Gripping(Standing.Feet(0.4f, tiptoe: 15).Shift(up: 0.04f).Lean(-14)))
        .At(1.4f, Gripping(Standing.Feet(0.4f, tiptoe: 28).Shift(up: 0.08f, forward: 0.14f).Lean(-14)))
        .Hold();

    public static Clip TightenNuts => field ??= Mime.From(UnderCar.RightHand(0.14f, 0.5f, 0.42f))
        .At(0.22f, UnderCar.Twist(-8).RightLeg(50, 14, 8, -25).RightHand(0.3f, 0.34f, 0.42f))
        .At(0.44f, UnderCar.Twist(4).RightHand(0.08f, 0.22f, 0.46f))
        .Loop(0.66f).FadingIn(0.3f);

    public static Clip AdmireWork => field ??= Mime.From(Squatting.Shift(forward: -0.1f).Lean(0))
        .At(0.5f, Standing.Lean(-8).HandsOnHips())
        .At(0.9f, Standing.Lean(-8).Twist(-25).Look(-45).HandsOnHips())
        .Hold().FadingIn(0.3f);

    static Pose Squatting => Standing.Feet(0.6f, toeOut: 30).Shift(up: -0.33f, forward: -0.02f).Tilt(14).Lean(10).Nod(-10);

    // The level raises his node by 0.4 and tips it back by 20 degrees. This has him sitting on the floor all the same.
    static Pose UnderCar => Standing.HipsAt(0, -0.19f, -0.07f).Tilt(-12).Lean(6).Nod(4).Look(-32)
        .Legs(56, 12, 8, -5).LeftHand(-0.3f, 0.36f, 0.4f);

    /// <summary>
    /// The wheel hangs from the chest bone too, so the hands stay on it however the body bends. It
    /// is 0.8 across, and 0.84 puts a hand just outside the rim on either side.
    /// </summary>
    static Pose Gripping(Pose pose) => pose.Hands(apart: 0.84f, 0.05f, 0.4f, on: Rig.Chest, elbowOut: 60);
}
