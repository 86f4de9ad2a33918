using static Tumblewick.Art.Pose;

namespace Tumblewick.Game;

public static class Level48Clips
{
    // His animator runs this much too fast while he is on the tracks.
    const float Haste = 4;

    /// <summary>Lost in his telephone.</summary>
    public static Clip Scroll => field ??= Mime.From(Reading)
        .Alternate(until: 1.2f, every: 0.15f, Reading.LeftHand(-0.06f, 1.16f, 0.44f), Reading)
        .At(1.6f, Reading.TiltHead(6).RightFoot(0.14f, 0, 0, tiptoe: -22))
        .Loop(2);

    /// <summary>Flaps a hand at the guard and looks the other way.</summary>
    public static Clip WaveAway => field ??= Mime.From(Reading)
        .Alternate(until: 1.2f, every: 0.2f,
            Reading.RightArm(10, 85, 95, 80).Look(-20),
            Reading.RightArm(10, 90, 35, 80).Look(-28))
        .At(1.5f, Reading)
        .ThenRest();

    public static Clip ComeRound => field ??= Clips.GetUp.Lasting(1.9f * Haste).FadingIn(0.35f * Haste)
        .Then(Clips.HeadHit.Lasting(2.1f * Haste).FadingIn(0.2f * Haste));

    public static Clip LeapBack => field ??= Clips.Jump.Lasting(0.6f * Haste);

    static Pose Reading => Standing.Nod(9).Hands(apart: 0.18f, 1.1f, 0.44f);
}
