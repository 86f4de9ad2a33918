using System.Runtime.CompilerServices;
using static Tumblewick.Art.Pose;

namespace Tumblewick.Art;

// Things that he does with his hands, standing. A counter, where there is one, begins 0.35 ahead of his node.
public static partial class Clips
{
    /// <summary>His right hand is on the floor at (0.12, 0.5 ahead) from 0.7 to 0.95 s.</summary>
    public static Clip PickUp => field ??= Mime.From(Standing)
        .At(0.18f, Standing.Lean(-5).Nod(22).Arms(-8, 20, 25))
        .At(0.7f, Stooping.RightHand(0.12f, 0.1f, 0.5f))
        .At(0.95f, Stooping.Crouch(0.02f).RightHand(0.12f, 0.08f, 0.48f))
        .At(1.45f, Standing.Lean(-7).Nod(12).RightHand(0.2f, 1.25f, 0.42f))
        .At(1.8f, Standing.Nod(14).TiltHead(8).RightHand(0.18f, 1.18f, 0.42f))
        .At(2.2f, Standing)
        .ThenRest();

    /// <summary>His right hand is on the counter, 0.62 ahead, at 0.5 s.</summary>
    public static Clip Take => field ??= Mime.From(Standing)
        .At(0.16f, Standing.Lean(-4).Twist(10).Nod(12).RightHand(0.34f, 1.02f, 0.16f))
        .At(0.5f, Reaching.RightHand(0.12f, CounterHeight + 0.08f, 0.62f))
        .At(0.62f, Reaching.RightHand(0.12f, CounterHeight + 0.07f, 0.6f))
        .At(1, Standing.Lean(-4).Nod(14).RightHand(0.2f, 1.15f, 0.36f))
        .At(1.4f, Standing)
        .ThenRest();

    /// <summary>Presses something 1.15 high and 0.7 ahead, at 0.45 s.</summary>
    public static Clip Press => field ??= Mime.From(Standing)
        .At(0.26f, Standing.Lean(-6).Twist(16).RightHand(0.3f, 1.3f, 0.24f))
        .At(0.45f, Reaching.RightHand(0.12f, 1.15f, 0.7f), Ease.InQuad)
        .At(0.7f, Reaching.Lean(15).RightHand(0.12f, 1.14f, 0.71f))
        .At(1.15f, Standing)
        .ThenRest();

    /// <summary>Takes hold 1.45 high and 0.6 ahead at 0.4 s, and has pulled down by 0.85 s.</summary>
    public static Clip Pull => field ??= Mime.From(Standing)
        .At(0.4f, Reaching.Nod(-10).RightHand(0.16f, 1.45f, 0.6f))
        .At(0.55f, Reaching.Feet(tiptoe: 14).Shift(up: 0.03f).Nod(-12).RightHand(0.16f, 1.5f, 0.6f))
        .At(0.85f, Standing.Shift(up: -0.12f, forward: -0.06f).Lean(8).Twist(8).RightHand(0.16f, 0.98f, 0.48f), Ease.OutBack)
        .At(1.35f, Standing)
        .ThenRest();

    /// <summary>From his right hand; his head is back from 0.8 to 1.8 s.</summary>
    public static Clip Drink => field ??= Drinking(Standing);

    /// <summary>Chopping with his right hand on a board 0.5 ahead.</summary>
    public static Clip Chop => field ??= Mime.From(AtCounter.Lean(-2).Twist(6).RightHand(0.26f, 1.3f, 0.46f))
        .At(0.12f, AtCounter.Crouch(0.015f).Lean(7).RightHand(0.14f, CounterHeight + 0.1f, 0.48f), Ease.InQuad)
        .Loop(0.38f);

    /// <summary>Stirring a pot that stands on the counter, 0.55 ahead.</summary>
    public static Clip Stir => field ??= Mime.Cycle(0.9f, phase =>
    {
        var (sin, cos) = MathF.SinCos(phase * MathF.Tau);
        return AtCounter.Shift(right: -0.02f * sin).Twist(-6 * cos).TiltHead(4 * sin).HandsOnHips()
            .RightHand(0.1f + 0.12f * sin, 1.2f, 0.55f + 0.09f * cos, elbowOut: 60);
    });

    /// <summary>Chatting, with a telephone at his right ear.</summary>
    public static Clip Phone => field ??= Mime.From(Calling.LeftArm(10, 25, 70, 20))
        .At(0.5f, Calling.Nod(8).Twist(-8).LeftArm(35, 35, 85, 45))
        .At(0.9f, Calling.Nod(-4).LeftArm(15, 25, 65, 20))
        .At(1.3f, Calling.Nod(8).Twist(-10).LeftArm(40, 40, 80, 55))
        .Alternate(until: 2.5f, every: 0.2f, Calling.Lean(-10).Nod(-14), Calling.Lean(-5).Nod(-6))
        .Loop(3.1f);

    /// <summary>A two-handed blow from over his right shoulder, which lands 0.7 ahead at 0.55 s.</summary>
    public static Clip Strike => field ??= Mime.From(Standing)
        .At(0.38f, Braced.Shift(forward: -0.08f).Lean(-14).Twist(40).Look(-35)
            .RightHand(0.45f, 1.68f, -0.2f).LeftHand(0.36f, 1.52f, 0))
        .At(0.55f, Braced.Shift(forward: 0.1f).Lean(20).Twist(-10).Nod(-14).Hands(0.1f, 1.1f, 0.72f), Ease.InQuad)
        .At(0.72f, Braced.Shift(up: -0.06f, forward: 0.12f).Lean(32).Twist(-28).Nod(-18).Hands(0.1f, 0.65f, 0.55f))
        .At(1.25f, Standing)
        .ThenRest();

    /// <summary>An overlay: both arms round something in front of his chest.</summary>
    public static Clip Carry => field ??= Mime.Breathing(Standing.Hands(apart: 0.52f, 1, 0.44f)).OnlyArms();

    /// <summary>An overlay: his head bent over a telephone, and both thumbs busy.</summary>
    public static Clip Text => field ??= Mime.From(Texting.RightHand(0.09f, 1.09f, 0.46f))
        .At(0.14f, Texting.Nod(19).LeftHand(-0.09f, 1.09f, 0.46f))
        .Loop(0.28f).OnlyUpperBody();

    static Pose Stooping => Standing.Feet(0.36f, toeOut: 16).Shift(up: -0.34f, forward: -0.14f)
        .Tilt(48).Lean(28).Twist(-14).Nod(-42).LeftArm(-10, 35, 40);

    static Pose Reaching => Standing.Shift(up: -0.02f, forward: 0.05f).Lean(12).Twist(-16).Look(14).LeftArm(-15, 22, 25);

    static Pose AtCounter => Standing.Crouch(0.015f).Lean(3).Nod(10).LeftHand(-0.18f, CounterHeight + 0.07f, 0.46f, elbowOut: 50);

    static Pose Calling => Slouching.TiltHead(10).HandsOnHips().RightHand(0.37f, 0.16f, 0.08f, on: Rig.Head, elbowOut: 15);

    static Pose Braced => Standing.LeftFoot(-0.18f, 0, 0.25f).Crouch(0.07f);

    static Pose Texting => Standing.Lean(2).Nod(18).Hands(apart: 0.18f, 1.06f, 0.46f);

    static Clip Drinking(Pose body, [CallerMemberName] string name = "")
    {
        var holding = body.RightHand(0.22f, 0.1f, 0.42f, on: Rig.Chest);
        return Mime.From(body, name)
            .At(0.3f, holding.Nod(12))
            .At(0.6f, body.Lean(4).RightHandAtMouth())
            .Alternate(until: 1.8f, every: 0.2f,
                body.Lean(-9).Nod(-24).RightHandAtMouth(),
                body.Lean(-11).Nod(-30).RightHandAtMouth())
            .At(2.15f, holding.Lean(6).Nod(6))
            .At(2.6f, body)
            .Then(body == Seated ? Sitting : Idle);
    }
}
