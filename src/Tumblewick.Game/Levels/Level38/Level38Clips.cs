using static Tumblewick.Art.Pose;

namespace Tumblewick.Game;

static class Level38Clips
{
    public static Repertoire Karen => field ??= Moves.Standard.On("lookBack", Pinched).On("angryPoint", Accuses);
    public static Repertoire James => field ??= Moves.Standard.On("lookBack", WhoWasThat).On("stab", Pokes);
    public static Repertoire Victim => field ??= Moves.Standard.On("headHit", Poked);

    public static Clip WhoWasThat => field ??= Clips.LookBack
        .Calling(0.02f, figure => figure.Get<Rig>().ShowFace(Faces.Surprised))
        .Calling(0.6f, figure => figure.Get<Rig>().ShowFace(Faces.Angry));

    /// <summary>Somebody has touched her: she hops with both hands to her seat, and wheels round to see who.</summary>
    public static Clip Pinched => field ??= Mime.From(Standing)
        .At(0.07f, Standing.InAir(0.22f).Shift(forward: 0.1f).Lean(-16).Nod(-18).HandsOnSeat().Legs(20, 10, 40),
            Ease.OutQuad)
        .At(0.26f, Standing.Feet(tiptoe: 25).Lean(-10).Nod(-10).HandsOnSeat(), Ease.InQuad)
        .At(0.5f, Standing.Crouch(0.03f).Turn(26).Twist(40).Look(66).HandsOnSeat())
        .At(1, Standing.Crouch(0.03f).Turn(26).Twist(44).Look(70).TiltHead(8).HandsOnHips())
        .Hold().FadingIn(0.04f)
        .Calling(0.02f, figure => figure.Get<Rig>().ShowFace(Faces.Surprised))
        .Calling(0.55f, figure => figure.Get<Rig>().ShowFace(Faces.Angry));

    /// <summary>Her node is lifted by 0.1 for this, so her feet reach down as far.</summary>
    public static Clip Accuses => field ??= Mime.From(Indignant.Lean(-6).RightHand(0.25f, 1.35f, 0.3f))
        .At(0.16f, Indignant.Lean(16).Nod(-10).RightHand(0.15f, 1.2f, 0.85f))
        .Loop(0.42f).FadingIn(0.02f);

    /// <summary>When the two jabs of <see cref="Pokes"/> land.</summary>
    public static readonly float[] Blows = [0.3f, 1.6f];

    /// <summary>A fencer's lunge, low, at the seat of the trousers in front of him: it lands at 0.3 s, and again every 1.3 s.</summary>
    public static Clip Pokes => field ??= Mime.From(EnGarde.RightHand(0.3f, 1.2f, 0.1f))
        .At(0.18f, EnGarde.Shift(forward: -0.1f).Lean(-12).Nod(-6).RightHand(0.32f, 1.35f, -0.15f))
        .At(0.3f, EnGarde.Shift(forward: 0.22f).Lean(22).Nod(-14).RightHand(0.06f, 0.92f, 0.78f), Ease.InQuad)
        .At(0.5f, EnGarde.Shift(forward: 0.2f).Lean(20).Nod(-14).RightHand(0.06f, 0.94f, 0.74f))
        .At(0.95f, EnGarde.Nod(4).RightHand(0.3f, 1.2f, 0.1f))
        .Loop(1.3f).Pulling(Faces.Mocking);

    /// <summary>
    /// The knife comes out and he leaps in fright, spinning round to run for it, so that his back is to the man with it.
    /// His body ends half-way round from his node, as <see cref="Poked"/> begins.
    /// </summary>
    public static Clip Yikes => field ??= Mime.From(Standing)
        .At(0.08f, Standing.InAir(0.3f).Lean(-14).Nod(-20).Arms(60, 70, 80).Legs(25, 16, 45), Ease.OutQuad)
        .At(0.2f, Fleeing.InAir(0.12f).Turn(100), Ease.InQuad)
        .At(0.3f, Fleeing)
        .Freeze().FadingIn(0.03f).Pulling(Faces.Afraid);

    /// <summary>
    /// Jabbed in the seat at the start and again at 1.3 s, he shoots up in the air clutching his behind, hops about, and the
    /// second time comes down flat on his back a little to the left, facing the way his node faces a quarter turn round, lying still
    /// by 2 s.
    /// </summary>
    public static Clip Poked => field ??= Mime.From(Fleeing)
        .At(0.08f, Stung.InAir(0.6f).Turn(BackTo), Ease.OutQuad)
        .At(0.3f, Stung.InAir(0.85f).Turn(BackTo).Legs(40, 14, 70), Ease.OutQuad)
        .At(0.55f, Stung.Crouch(0.12f).Turn(BackTo), Ease.InQuad)
        .Alternate(until: 1.2f, every: 0.13f, Hopping.InAir(0.18f), Hopping)
        .At(1.3f, Hopping)
        .At(1.38f, Stung.InAir(0.6f).Turn(BackTo + 30), Ease.OutQuad)
        .At(1.55f, Stung.InAir(0.9f).Turn(LandsFacing).Legs(30, 14, 50), Ease.OutQuad)
        .At(1.72f, Landed.InAir(0.5f).Turn(LandsFacing).Tilt(-55).Legs(80, 20, 30).Arms(140, 55, 40))
        .At(1.86f, Landed.Turn(LandsFacing).Legs(40, 16, 20).Arms(40, 75, 30), Ease.InQuad)
        .At(1.93f, Landed.Turn(LandsFacing).InAir(0.05f).Legs(48, 16, 22).Arms(35, 78, 30), Ease.OutQuad)
        .At(2, Landed.Turn(LandsFacing).Legs(6, 15, 8, 25).Arms(-5, 72, 25, 80), Ease.InQuad)
        .Freeze().FadingIn(0.03f).Pulling(Faces.Surprised, at: 0.05f);

    // Half-way round from the node, which faces the man with the knife; and where he has turned by the time he lands.
    const float BackTo = 175;
    const float LandsFacing = 270;

    // He comes down a little to the left of his node, which faces the man with the knife: nearer the road, so that his head
    // lies clear of her feet.
    static Pose Landed => OnBack.Shift(right: -0.4f);

    static Pose Indignant => Standing.Feet(apart: 0.4f, y: -0.1f).Crouch(0.12f).HandsOnHips();

    static Pose EnGarde => Standing.Crouch(0.1f).LeftFoot(-0.2f, 0, 0.25f).RightFoot(0.22f, 0, -0.25f).LeftArm(60, 70, 100);

    // Both legs are given angles wherever he is turned far round, since a foot left planted would hold his hips back.
    static Pose Fleeing => Standing.Turn(BackTo).Lean(18).Nod(-8).Look(-50).RightLeg(40, 8, 60).LeftLeg(-12, 6, 12)
        .Arms(50, 40, 90);

    static Pose Stung => Standing.Lean(-18).Nod(-28).HandsOnSeat().Legs(15, 12, 35);

    static Pose Hopping => Standing.Turn(BackTo).Crouch(0.06f).Lean(8).Twist(30).Look(60).HandsOnSeat().RightLeg(30, 10, 60)
        .LeftLeg(-5, 6, 10);

    extension(Pose pose)
    {
        Pose HandsOnSeat() => pose.Hands(apart: 0.34f, 0.88f, -0.2f, elbowOut: 55);
    }
}
