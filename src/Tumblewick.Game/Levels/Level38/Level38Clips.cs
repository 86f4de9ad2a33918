using static Tumblewick.Art.Pose;

namespace Tumblewick.Game;

static class Level38Clips
{
    public static Repertoire Karen => field ??= Moves.Standard.On("lookBack", WhoWasThat).On("angryPoint", Accuses);
    public static Repertoire James => field ??= Moves.Standard.On("lookBack", WhoWasThat).On("stab", Pokes);
    public static Repertoire Victim => field ??= Moves.Standard.On("headHit", Poked);

    public static Clip WhoWasThat => field ??= Clips.LookBack
        .Calling(0.02f, figure => figure.Get<Rig>().ShowFace(Faces.Surprised))
        .Calling(0.6f, figure => figure.Get<Rig>().ShowFace(Faces.Angry));

    /// <summary>Her node is lifted by 0.1 for this, so her feet reach down as far.</summary>
    public static Clip Accuses => field ??= Mime.From(Indignant.Lean(-6).RightHand(0.25f, 1.35f, 0.3f))
        .At(0.16f, Indignant.Lean(16).Nod(-10).RightHand(0.15f, 1.2f, 0.85f))
        .Loop(0.42f).FadingIn(0.02f);

    /// <summary>When the two blows of <see cref="Pokes"/> land.</summary>
    public static readonly float[] Blows = [0.3f, 1.6f];

    /// <summary>The blow lands at 0.3 s, and again every 1.3 s.</summary>
    public static Clip Pokes => field ??= Mime.From(Squared.RightHand(0.3f, 1, 0.2f))
        .At(0.18f, Squared.Twist(35).Lean(-8).RightHand(0.38f, 1.05f, -0.3f))
        .At(0.3f, Squared.Shift(forward: 0.12f).Twist(-25).Lean(14).RightHand(0.08f, 0.95f, 0.62f), Ease.InQuad)
        .At(0.55f, Squared.Shift(forward: 0.1f).Twist(-20).Lean(12).RightHand(0.08f, 0.95f, 0.58f))
        .At(0.95f, Squared.Nod(8).RightHand(0.3f, 1.15f, 0.35f))
        .Loop(1.3f);

    /// <summary>He jumps at each of the two blows, and is already keeling over at 2 s.</summary>
    public static Clip Poked => field ??= Mime.From(Standing)
        .At(0.12f, Yelping)
        .At(0.4f, Doubled)
        .At(0.8f, Standing.Lean(-6).Look(-35).Arms(30, 45, 95, 60))
        .At(1.25f, Standing.Lean(-8).Look(-20).TiltHead(10).Arms(30, 50, 100, 60))
        .At(1.42f, Yelping)
        .At(1.7f, Doubled)
        .At(2, Standing.Tilt(-22, -8).Lean(-14).Nod(-18).Arms(50, 70, 20))
        .Freeze().FadingIn(0.04f);

    static Pose Indignant => Standing.Feet(apart: 0.4f, y: -0.1f).Crouch(0.12f).HandsOnHips();

    static Pose Squared => Standing.Crouch(0.08f).LeftFoot(-0.18f, 0, 0.2f).RightFoot(0.2f, 0, -0.2f).LeftArm(20, 40, 90);

    static Pose Yelping => Standing.InAir(0.35f).Shift(forward: -0.15f).Tilt(12).Nod(-22).Legs(45, 16, 20).Arms(60, 80, 10);

    static Pose Doubled => Standing.Crouch(0.14f).Shift(forward: -0.18f).Lean(20).Nod(-16).Look(-25).HandsOnBelly();
}
