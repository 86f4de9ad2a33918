using static Tumblewick.Art.Pose;

namespace Tumblewick.Game;

/// <summary>He stands at the table, with the bowl 0.6 ahead, and never once looks at what he is doing.</summary>
public static class Level24Clips
{
    /// <summary>Snatches the bottle on his right, gives it a shake, and has it over the bowl from 1.5 s on.</summary>
    public static Clip PourBlindly => field ??= Mime.From(Daydreaming.Lean(14).RightHand(0.58f, 1.03f, 0.48f))
        .At(0.3f, Daydreaming.Lean(10).RightHand(0.58f, 1.05f, 0.46f))
        .Alternate(until: 1.1f, every: 0.13f,
            Daydreaming.RightHand(0.6f, 1.22f, 0.36f), Daydreaming.Crouch(0.03f).RightHand(0.6f, 1.08f, 0.38f))
        .At(1.6f, Tipping)
        .Alternate(until: 3.6f, every: 0.25f, Tipping.TiltHead(-4).RightHand(0.41f, 1.45f, 0.56f, elbowOut: 70), Tipping)
        .Hold().FadingIn(0.06f);

    /// <summary>A spoonful, which is down by 1.3 s, and a smack of the lips.</summary>
    public static Clip Taste => field ??= Mime.From(Spooning)
        .At(0.3f, Spooning.Lean(16).RightHand(0.16f, 1.08f, 0.52f))
        .At(0.85f, Sipping.Lean(12).Nod(-10))
        .At(1.25f, Sipping.Lean(-4).Nod(-16))
        .Alternate(until: 2.05f, every: 0.2f, Savouring.TiltHead(7), Savouring.TiltHead(-7).Nod(-10))
        .Loop(2.5f).Calling(1.1f, _ => SoundManager.instance.PlaySound3(Sounds.Gulp));

    /// <summary>He clutches his throat, reels out from behind the table, and at 3 s is keeling over like a plank.</summary>
    public static Clip ChokeAndReel => field ??= Mime.From(Gasping(0).Lean(-10).Nod(-20))
        .At(0.15f, Gasping(0).InAir(0.2f).Lean(-12).Arms(10, 100, 30, 70), Ease.OutQuad)
        .At(0.35f, Gasping(0).Lean(4), Ease.InQuad)
        .Alternate(until: 0.95f, every: 0.15f, Gasping(0).Lean(18).Nod(-16), Gasping(0).Lean(-8).Nod(-18))
        .At(1.2f, Gasping(0.25f).RightFoot(0.14f, 0, 0).LeftFoot(-0.64f, 0, 0).Lean(0, -18).Nod(-16))
        .At(1.42f, Gasping(0.5f).Lean(12, 12).Nod(-14))
        .At(1.65f, Gasping(0.75f).RightFoot(-0.36f, 0, 0).LeftFoot(-1.14f, 0, 0).Lean(-6, -18).Nod(-16))
        .At(1.87f, Gasping(1).Lean(14, 12).Nod(-14))
        .At(2.1f, Gasping(1.25f).RightFoot(-0.86f, 0, 0).LeftFoot(-1.64f, 0, 0).Lean(-6, -18).Nod(-16))
        .At(2.32f, Gasping(1.5f).Lean(22).Nod(-20))
        .At(2.6f, Gasping(1.5f).Shift(up: 0.06f).RightArm(10, 150, 10).Nod(-10))
        .At(3, Gasping(1.5f).Shift(up: -0.06f, forward: -0.42f).Tilt(-34).Arms(20, 80, 10), Ease.InQuad)
        .Freeze().FadingIn(0.05f)
        .Calling(0.7f, figure => figure.Parent!.Child("FallView").Show());

    static Pose Daydreaming => Standing.HandsOnHips().Look(-22).Nod(-12).TiltHead(-8);
    static Pose Tipping => Daydreaming.Lean(6).Twist(-14).RightHand(0.42f, 1.41f, 0.56f, elbowOut: 70);
    static Pose Spooning => Standing.HandsOnHips().Lean(10).Nod(4).RightHand(0.2f, 1.15f, 0.48f);
    static Pose Sipping => Spooning.RightHand(0.26f, 0.05f, 0.47f, on: Rig.Head);
    static Pose Savouring => Standing.HandsOnBelly().Nod(-4).RightHand(0.42f, 1.25f, 0.35f);

    static Pose Gasping(float toHisLeft) => Standing.Shift(right: -toHisLeft, up: -0.07f)
        .RightFoot(0.14f - toHisLeft, 0, 0).LeftFoot(-0.14f - toHisLeft, 0, 0)
        .Hands(apart: 0.24f, 0.33f, 0.22f, on: Rig.Chest, elbowOut: 15);
}
