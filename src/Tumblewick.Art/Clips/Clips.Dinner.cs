using static Tumblewick.Art.Pose;

namespace Tumblewick.Art;

// A peppered soup, and the cola after it.
public static partial class Clips
{
    /// <summary>The spoon is at his lips at 1 s.</summary>
    public static Clip SpoonSoup => field ??= Mime.From(Dining.RightHand(0.3f, 0.95f, 0.22f))
        .At(0.45f, Dining.Lean(14).Nod(8).RightHand(0.15f, 1.08f, 0.26f))
        .At(0.95f, Dining.Lean(8).Nod(-8).RightHand(0.26f, 0.05f, 0.47f, on: Rig.Head))
        .At(1.15f, Dining.Lean(0).Nod(-12).RightHand(0.26f, 0.05f, 0.47f, on: Rig.Head))
        .Loop(1.6f);

    /// <summary>He bounces off his seat, and swings his head about like a dragon.</summary>
    public static Clip BreatheFire => field ??= Mime.From(Burning)
        .At(0.15f, Burning.HipsAt(0, 0.8f, -0.3f).Nod(-30), Ease.OutQuad)
        .At(0.35f, Burning, Ease.InQuad)
        .Alternate(until: 2.2f, every: 0.3f, Burning.Look(48).Twist(12), Burning.Look(-48).Twist(-12).Arms(20, 60, 100, 70))
        .Hold().FadingIn(0.05f)
        .Calling(0.05f, Flame);

    /// <summary>Fans his mouth and spots the cola. He has it at 1.8 s, in front of him by 2.6 s, and peers at the cap.</summary>
    public static Clip OpenCola => field ??= Mime.From(Fanning(0.2f))
        .Alternate(until: 0.9f, every: 0.1f, Fanning(0), Fanning(0.2f))
        .At(1.2f, Dining.Lean(-6).Look(48).Nod(4).Arms(20, 45, 100, 50))
        .At(1.65f, ReachingForCola)
        .At(1.8f, ReachingForCola)
        .At(2.1f, Dining.Lean(10, 8).Look(25).RightHand(0.58f, 1.05f, 0.3f))
        .At(2.5f, Twisting(0))
        .Alternate(until: 3.2f, every: 0.1f, Twisting(0.06f), Twisting(0))
        .Hold();

    /// <summary>The bottle is at his lips from 0.55 s.</summary>
    public static Clip Swig => field ??= Mime.From(Dining.Lean(10, 8).RightHand(0.58f, 1.03f, 0.3f))
        .At(0.55f, Swigging)
        .Alternate(until: 1.35f, every: 0.2f, Swigging.Nod(-30), Swigging)
        .At(1.7f, Seated.Lean(-10).TiltHead(8).HandsOnBelly().RightHand(0.45f, 1.03f, 0.2f))
        .Hold();

    static Pose Dining => Seated.Tilt(4).Lean(6).Hands(apart: 0.7f, 0.87f, 0.14f, elbowOut: 60);
    static Pose Burning => Seated.Lean(-8).Nod(-16).Arms(10, 95, 60, 80);

    static Pose ReachingForCola =>
        Dining.Tilt(10, 10).Lean(12, 16).Twist(12).Look(25).RightHand(0.95f, 1.05f, 0.3f);

    static Pose Swigging => Dining.Lean(-8).Nod(-22).RightHand(0.1f, 0.12f, 0.68f, on: Rig.Head);

    static Pose Fanning(float flap) => Seated.Nod(-10).Hands(apart: 0.5f + flap, 0.02f + flap / 2, 0.42f, on: Rig.Head);

    static Pose Twisting(float turn) => Dining.Lean(8 + turn * 40).Nod(4).TiltHead(turn * 100)
        .RightHand(0.26f, 1.03f, 0.32f).LeftHand(0.04f - turn, 1.3f, 0.32f + turn, elbowOut: 75);

    static void Flame(Node figure) =>
        figure.Get<Rig>().Bones[Rig.Head].Add(Effects.FlameJet(0.85f, seconds: 2).At(Rig.Mouth));
}
