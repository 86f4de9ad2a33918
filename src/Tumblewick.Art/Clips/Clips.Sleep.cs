using static Tumblewick.Art.Pose;

namespace Tumblewick.Art;

// Sleeping and waking. Either the node is on the mattress (Sleep, WakeUp) or it is on the floor beside the bed
// (SleepOn, WakeUpFrom).
public static partial class Clips
{
    /// <summary>In <see cref="SleepOn"/>, how far behind the node the line from his head to his feet lies.</summary>
    public const float BedBehind = 0.62f;

    /// <summary>On his back on the node's y = 0, with his hips over the node and his feet toward +z.</summary>
    public static Clip Sleep => field ??= Snoring(pose => pose).Named(nameof(Sleep));

    /// <summary>Starts up, stretches, rubs his eyes and gets to his feet where he lay, in 5.4 s.</summary>
    public static Clip WakeUp => field ??= Waking(pose => pose)
        .At(4.35f, Gathered)
        .At(4.75f, Squatting)
        .At(5.15f, Standing.Lean(-6).Arms(-10, 24, 20))
        .At(5.4f, Standing)
        .ThenRest().Named(nameof(WakeUp));

    /// <summary>Asleep on a mattress of that height, which runs across behind the node with its pillow at -x.</summary>
    public static Clip SleepOn(float height) => Snoring(pose => InBed(pose, height)).Named(nameof(SleepOn));

    /// <summary>Follows <see cref="SleepOn"/>: he swings his legs over the side and is standing on the node at 5.4 s.</summary>
    public static Clip WakeUpFrom(float height)
    {
        var hips = height - Rig.Seat.Y;
        var onEdge = Standing.HipsAt(0, hips, -0.3f).Legs(80, 6, 75).Arms(-10, 28, 15).Lean(12).Nod(10);
        return Waking(pose => InBed(pose, height))
            .At(4.2f, onEdge.HipsAt(0, hips, -0.5f).Turn(45).Tilt(-18).Legs(85, 6, 35).Arms(-35, 28, 10))
            .At(4.55f, onEdge)
            .At(4.85f, Rising)
            .At(5.15f, Standing.Lean(-6).Arms(-10, 24, 20))
            .At(5.4f, Standing)
            .ThenRest().Named(nameof(WakeUpFrom));
    }

    static Pose InBed(Pose pose, float height) => pose.Turn(90).Shift(forward: -BedBehind).InAir(height);

    static Pose Asleep => OnBack.Look(16).HandsOnBelly();

    static Pose SatUp => OnBack.Tilt(-12).Lean(14).Nod(0).Legs(78, 9, 6, 10).Arms(25, 16, 50);

    static Clip Snoring(Func<Pose, Pose> place) => Mime.From(place(Asleep))
        .At(1.4f, place(Asleep.Lean(9).Nod(4).Look(10).Legs(2, 9, 10, -5)
            .Hands(apart: 0.42f, 0, 0.3f, on: Rig.Chest, elbowOut: 65)))
        .At(1.7f, place(Asleep.Lean(8).Nod(6).Look(11).Legs(2, 9, 10, 0)))
        .Loop(3).FadingIn(0.4f);

    static Mime Waking(Func<Pose, Pose> place) => Mime.From(place(Asleep))
        .At(0.15f, place(OnBack.Lean(14).Nod(22).Arms(55, 45, 30).Legs(22, 10, 15)))
        .At(0.45f, place(OnBack))
        .At(0.95f, place(SatUp.Lean(26).Nod(14).Arms(55, 18, 35)))
        .At(1.3f, place(SatUp.Look(-35).Twist(-10)))
        .At(1.75f, place(SatUp.Lean(16).Nod(8).Arms(50, 25, 125)))
        .At(2.25f, place(SatUp.Lean(-8, 7).Nod(-22).Arms(170, 38, 8)))
        .At(2.75f, place(SatUp.Lean(-8, -7).Nod(-25).Arms(175, 44, 4)))
        .Alternate(until: 3.75f, every: 0.25f,
            place(SatUp.Lean(20).Nod(12).Look(6).Hands(apart: 0.3f, 0.25f, 0.36f, on: Rig.Head)),
            place(SatUp.Lean(20).Nod(15).Look(-6).Hands(apart: 0.36f, 0.2f, 0.36f, on: Rig.Head)));
}
