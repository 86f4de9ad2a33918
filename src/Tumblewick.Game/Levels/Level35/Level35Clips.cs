namespace Tumblewick.Game;

// His node is on the ground under the saddle.
public static class Level35Clips
{
    /// <summary>One foot down, blipping the throttle.</summary>
    public static Clip Revving => field ??= Mime.From(Waiting)
        .At(0.5f, Waiting.Look(25).TiltHead(6))
        .Alternate(until: 1.3f, every: 0.13f, Waiting.Lean(22).Nod(-20).Look(20), Waiting.Look(20))
        .Loop(2);

    /// <summary>Bouncing in the saddle, with a wave to the street.</summary>
    public static Clip Riding => field ??= Mime.From(Astride)
        .At(0.25f, Astride.Shift(up: 0.05f).Lean(24))
        .At(0.5f, Astride.Look(20))
        .Alternate(until: 1.5f, every: 0.17f, Waving.RightArm(10, 125, 20, 90), Waving.RightArm(10, 105, 65, 90))
        .At(1.8f, Astride.Lean(26).Nod(-5))
        .Loop(2.2f);

    static Pose Astride => Pose.Standing.HipsAt(0, 0.94f, 0).Tilt(8).Lean(16).Nod(-16)
        .Feet(apart: 0.58f, y: 0.35f, z: 0.2f).Hands(apart: 0.64f, 1.24f, 0.58f, elbowOut: 50);

    static Pose Waiting => Astride.RightFoot(0.36f, 0.12f, 0.05f, tiptoe: 40);

    static Pose Waving => Astride.Lean(8).Look(25).Nod(0);
}
