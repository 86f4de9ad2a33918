using static Tumblewick.Art.Pose;

namespace Tumblewick.Game;

static class Level44Clips
{
    public static Repertoire James => field ??= Moves.Standard
        .On("walkWithBriefcase", Clips.Walk, over: Gripping)
        .On("fallFlat", Clips.FallFlat.Pulling(Faces.Pain));

    public static Repertoire Snatcher => field ??= Moves.Standard
        .On("run", Clips.Run.Paced(Clips.Run.Gait! with { WhenStill = Lurking }));

    public static Repertoire Fugitive => field ??= Moves.Standard.StartingIn(Panting)
        .On("running", Clips.Flee).On("shoot", Aiming).On("fallDown", Clips.FallBack.Pulling(Faces.KnockedOut));

    public static Repertoire Bystander => field ??= Moves.Standard.On("headHit", Winged);

    /// <summary>Rubbing his hands.</summary>
    public static Clip Lurking => field ??= Mime.From(Hunched.Hands(0.12f, 1, 0.5f))
        .At(0.18f, Hunched.Crouch(0.03f).RightHand(0.06f, 1.06f, 0.55f).LeftHand(-0.06f, 0.94f, 0.45f))
        .Loop(0.36f);

    public static Clip Panting => field ??= Mime.From(Winded.Lean(40).Nod(-30))
        .At(0.3f, Winded.Lean(30).Nod(-32).Look(30))
        .At(0.6f, Winded.Lean(40).Nod(-30))
        .At(0.9f, Winded.Lean(30).Nod(-32).Look(-30))
        .Loop(1.2f);

    /// <summary>He holds the present up, and cannot believe his luck.</summary>
    public static Clip Delighted => field ??= Mime.From(Presenting)
        .At(0.25f, Presenting.Crouch(0.08f).TiltHead(10))
        .Loop(0.5f).Pulling(Faces.Happy);

    /// <summary>Caught with the goods: one hand goes up.</summary>
    public static Clip Caught => field ??= Mime.From(Presenting.Look(0).LeftArm(0, 100, 80, 90))
        .At(0.08f, Presenting.Look(0).Crouch(0.03f).LeftArm(0, 104, 72, 90))
        .Loop(0.16f).Pulling(Faces.Afraid);

    /// <summary>The picture of innocence, pointing at the man on his left.</summary>
    public static Clip Accusing => field ??= Mime.From(Standing.LeftArm(15, 85, 5).TiltHead(10))
        .At(0.2f, Standing.Lean(0, 6).LeftArm(15, 80, 55).TiltHead(14))
        .Loop(0.4f).Pulling(Faces.Mocking);

    public static Clip HandsUp => field ??= Mime.From(Standing.Arms(0, 100, 80, 90))
        .At(0.08f, Standing.Crouch(0.04f).Arms(0, 104, 72, 90))
        .Loop(0.16f).Pulling(Faces.Afraid);

    public static Clip Aiming => field ??=
        Mime.Breathing(Standing.Feet(0.55f).Crouch(0.08f).RightHand(0.15f, 1.25f, 0.68f).LeftArm(-20, 40, 80));

    /// <summary>A pirouette on one leg. He is going over backward when he goes limp, at 1 s.</summary>
    public static Clip Winged => field ??= Mime.From(Standing)
        .At(0.1f, Flung.InAir(0.3f).Tilt(-20), Ease.OutQuad)
        .At(0.35f, Flung.Turn(120))
        .At(0.55f, Flung.Turn(240))
        .At(0.78f, Flung.Turn(360).Tilt(-10))
        .At(1, Flung.Turn(360).Tilt(-40))
        .Freeze().FadingIn(0.04f);

    static Clip Gripping => field ??= Mime.Breathing(Standing.RightArm(0, 24, 14)).OnlyRightArm();

    static Pose Hunched => Standing.Crouch(0.12f).Lean(20).Nod(-14);

    static Pose Winded => Standing.Feet(0.45f).Crouch(0.12f).Hands(0.5f, 0.62f, 0.25f);

    static Pose Presenting => Standing.RightHand(0.62f, 1.3f, 0.4f).Look(25);

    static Pose Flung => Standing.Arms(20, 100, 20).RightLeg(55, 15, 40).LeftLeg(0, 3, 5).Nod(-20);
}
