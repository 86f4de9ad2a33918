using static Tumblewick.Art.Pose;

namespace Tumblewick.Art;

/// <summary>
/// The clips that many levels share; <see cref="Moves.Standard"/> gives them their parameters. Each is made when it is
/// first asked for. None moves the node: he acts around it, facing its +z. This file has the ways of getting about.
/// </summary>
public static partial class Clips
{
    public const float SeatHeight = 0.45f;

    /// <summary>He sits down without moving his feet, so the middle of the seat belongs this far behind his node.</summary>
    public const float SeatBehind = 0.34f;

    public const float TableHeight = 0.8f;
    public const float CounterHeight = 0.9f;
    public const float StairRise = 0.26f;
    public const float StairRun = 0.4f;

    public static Clip Idle => field ??= Mime.From(Standing.Crouch(0.012f).Lean(2))
        .At(1.1f, Slouching.Lean(-2, -4).Nod(-2).Look(3).Arms(4, 21, 20))
        .At(1.9f, Slouching.Lean(2, -4).Look(6))
        .At(2.3f, Slouching.Lean(1, -4).Twist(7).Look(32).TiltHead(4))
        .At(3.2f, Slouching.Lean(-2, -3).Twist(8).Look(28).Nod(-4).Arms(4, 21, 20))
        .At(4, Slouching.Mirrored().Lean(2, 4).Twist(-5).Look(-26).TiltHead(-5))
        .At(5, Slouching.Mirrored().Lean(-2, 4).Twist(-6).Look(-22).Nod(-3).Arms(4, 21, 20))
        .At(5.5f, Slouching.Mirrored().Lean(0, 3).Nod(3))
        .Loop(6.4f).FadingIn(0.22f);

    /// <summary>Breaks into a run when the node is moved fast, and idles when it is not moved at all.</summary>
    public static Clip Walk => field ??= Strides.Walking.ToClip(whenFast: Run);

    public static Clip Run => field ??= Strides.Running.ToClip(whenFast: Sprint);

    public static Clip Sprint => field ??= Strides.Sprinting.ToClip();

    /// <summary>Running with his arms in the air.</summary>
    public static Clip Flee => field ??= Strides.Running.ToClip(pose => pose.Lean(-12).Nod(-10).Arms(150, 42, 35));

    public static Clip StairsUp => field ??= Strides.Stairs(StairRise, StairRun).ToClip();

    public static Clip StairsDown => field ??= Strides.Stairs(-StairRise, StairRun).ToClip(pose => pose.Nod(12));

    /// <summary>Leaves the ground at 0.14 s and lands at 0.55 s.</summary>
    public static Clip Jump => field ??= Mime.From(Standing)
        .At(0.1f, Coiled)
        .At(0.17f, Standing.Feet(tiptoe: 35).Shift(up: 0.1f).Arms(110, 30, 30))
        .At(0.36f, Standing.InAir(0.6f).Legs(55, 10, 95, 25).Arms(150, 40, 20).Nod(-8), Ease.OutQuad)
        .At(0.55f, Standing.Feet(tiptoe: 20).Arms(70, 55, 20), Ease.InQuad)
        .At(0.67f, Coiled.Arms(35, 35, 30))
        .At(0.95f, Standing)
        .ThenRest().FadingIn(0.08f);

    /// <summary>Bouncing on bent knees with his arms swinging, working up to it.</summary>
    public static Clip ReadyToJump => field ??= Mime.From(Coiled)
        .At(0.5f, Standing.Crouch(0.05f).Lean(6).Arms(65, 18, 25))
        .Loop(1);

    /// <summary>The crawl, with the water's surface at the node's y = 0.</summary>
    public static Clip Swim => field ??= Mime.From(Stroke)
        .At(0.3f, Recovery)
        .At(0.6f, Stroke.Mirrored())
        .At(0.9f, Recovery.Mirrored())
        .Loop(1.2f);

    static Pose Slouching => Standing.Shift(right: 0.035f, up: -0.012f).Tilt(right: 3);

    static Pose Coiled => Standing.Shift(up: -0.22f, forward: -0.08f).Tilt(22).Lean(14).Nod(-22).Arms(-45, 22, 20);

    static Pose Stroke => Standing.HipsAt(0, -0.1f, -0.3f).Tilt(68).Roll(-12).Nod(-52).Look(10)
        .RightArm(172, 22, 8).LeftArm(-5, 25, 25).RightLeg(-20, 4, 40, 50).LeftLeg(18, 4, 8, 50);

    static Pose Recovery => Standing.HipsAt(0, -0.07f, -0.3f).Tilt(68).Roll(-18).Nod(-50).Look(8)
        .RightArm(85, 20, 35).LeftArm(-25, 105, 60, 70).RightLeg(18, 4, 8, 50).LeftLeg(-20, 4, 40, 50);
}
