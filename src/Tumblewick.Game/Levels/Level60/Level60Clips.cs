using static Tumblewick.Art.Pose;

namespace Tumblewick.Game;

public static class Level60Clips
{
    /// <summary>How far behind his node <see cref="BlownAway"/> leaves him.</summary>
    public const float BlownBack = 1.8f;

    // "standup" comes as his node is moved under where he lies, so it must not fade from the pose before.
    public static Repertoire Morning => field ??= Moves.Standard.AsleepOn(Props.MattressHeight)
        .On("slipFall", Clips.SlipFall.Pulling(Faces.Afraid, at: 0.1f).Pulling(Faces.KnockedOut, at: 0.8f))
        .On("standUp2", Clips.GetUp.Pulling(Faces.Confused).Pulling(Faces.Neutral, at: 1.4f), from: Posture.OnBack)
        .On("doorOpen", Clips.TryHandle.Pulling(Faces.Afraid, at: 0.5f))
        .On("reaction", BurntHand)
        .On("drinkSoup", Clips.SpoonSoup)
        .On("shakeHead", Clips.BreatheFire.Pulling(Faces.Pain, at: 0.1f), from: Posture.Seated)
        .On("openCola", Clips.OpenCola.Pulling(Faces.Happy, at: 1.2f))
        .On("zombieDeath", BlownAway)
        .On("standup", Clips.GetUp.FadingIn(0), from: Posture.OnBack);

    public static Repertoire OnStairs => field ??= Moves.Standard.On("slipFall", Clips.FeetShootOut);

    /// <summary>He hops round to his right, flapping his hand, and blows on it.</summary>
    public static Clip BurntHand => field ??= Mime.From(Standing)
        .At(0.15f, Flapping(160).InAir(0.45f).Legs(35, 15, 70), Ease.OutQuad)
        .Alternate(until: 0.95f, every: 0.1f, Flapping(95), Flapping(150).InAir(0.15f).RightLeg(55, 10, 85))
        .At(1.15f, Standing.Turn(70).Lean(12).Look(25).RightHandAtMouth())
        .At(1.45f, Standing.Turn(30).Lean(8).RightHandAtMouth())
        .Hold().FadingIn(0.06f).Pulling(Faces.Pain).Pulling(Faces.Neutral, at: 1.4f);

    /// <summary>Up off his chair, and down on his back at 0.95 s.</summary>
    public static Clip BlownAway => field ??= Mime.From(Seated)
        .At(0.25f, Flying(0.3f).InAir(1.3f).Tilt(-35).Legs(70, 20, 30))
        .At(0.55f, Flying(0.65f).InAir(1.8f).Tilt(-85).RightLeg(25, 25, 50).LeftLeg(70, 25, 10))
        .At(0.95f, Flying(1).Legs(50, 18, 15), Ease.InQuad)
        .At(1.1f, Flying(1).InAir(0.18f).Lean(16).Legs(65, 16, 20), Ease.OutQuad)
        .At(1.4f, Flying(1).Legs(0, 15, 6, 25).Arms(-10, 72, 25, 80), Ease.InQuad)
        .Hold().FadingIn(0.05f);

    static Pose Flapping(float arm) => Standing.Turn(85).Look(25).Lean(-8).RightArm(arm, 45, 25).LeftArm(20, 60, 70);

    static Pose Flying(float share) => OnBack.Shift(forward: -BlownBack * share).Arms(70, 75, 20);
}
