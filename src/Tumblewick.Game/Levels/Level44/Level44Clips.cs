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

    public static Repertoire Bystander => field ??= Moves.Standard.On("headHit", Spun);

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

    /// <summary>The siren: he starts and looks round for it, the case still held up.</summary>
    public static Clip Alarmed => field ??= Mime.From(Presenting)
        .At(0.1f, Presenting.Crouch(0.1f).Nod(8))
        .At(0.28f, Presenting.InAir(0.28f).Look(-62).Nod(-10).LeftArm(25, 70, 95).Legs(30, 12, 50), Ease.OutQuad)
        .At(0.5f, Presenting.Crouch(0.06f).Look(-60).LeftArm(20, 50, 80), Ease.InQuad)
        .At(0.8f, Presenting.Look(-55).LeftArm(10, 30, 40))
        .Hold().Pulling(Faces.Surprised);

    /// <summary>
    /// Caught with the goods, he holds the case out toward the thief and points at him too, knees knocking, looking from the
    /// officer to the thief and back: it's his, not mine.
    /// </summary>
    public static Clip Protesting => field ??= Mime.From(Pleading.Look(-10))
        .Alternate(until: 0.6f, every: 0.1f, Pleading.Look(-10).Crouch(0.03f).RightArm(45, 58, 30), Pleading.Look(-12))
        .At(0.8f, Pleading.Look(48).TiltHead(-8).Lean(0, 6).RightArm(50, 68, 20))
        .Alternate(until: 1.4f, every: 0.1f, Pleading.Look(48).Crouch(0.03f).RightArm(58, 64, 28), Pleading.Look(50))
        .At(1.6f, Pleading.Look(-10))
        .Loop(1.8f).Pulling(Faces.Afraid);

    /// <summary>The picture of innocence, pointing at the man on his left.</summary>
    public static Clip Accusing => field ??= Mime.From(Standing.LeftArm(15, 85, 5).TiltHead(10))
        .At(0.2f, Standing.Lean(0, 6).LeftArm(15, 80, 55).TiltHead(14))
        .Loop(0.4f).Pulling(Faces.Mocking);

    /// <summary>Nothing to do with him: hands behind his back, he rocks on his toes and looks at the sky.</summary>
    public static Clip Innocent => field ??= Mime.From(Whistling)
        .At(0.3f, Whistling.Feet(0.3f, tiptoe: 22).Shift(up: 0.04f).Look(-10))
        .At(0.6f, Whistling)
        .At(0.9f, Whistling.Feet(0.3f, tiptoe: 22).Shift(up: 0.04f).Look(-30))
        .Loop(1.2f).Pulling(Faces.Happy);

    public static Clip Aiming => field ??= Mime.Breathing(Aim);

    /// <summary>The kick of the shot throws his arm up and him back a step, eyes screwed shut; then he cannot believe it.</summary>
    public static Clip Recoil => field ??= Mime.From(Aim)
        .At(0.06f, Aim.Shift(forward: -0.14f).Lean(-16).Nod(-12).RightHand(0.18f, 1.8f, 0.4f), Ease.OutQuad)
        .At(0.3f, Aim.Shift(forward: -0.12f).Lean(-10).Nod(-6).RightHand(0.18f, 1.65f, 0.45f))
        .At(0.7f, Aim.Shift(forward: -0.05f).RightHand(0.2f, 1.45f, 0.55f))
        .Hold().Pulling(Faces.Straining).Pulling(Faces.Surprised, at: 0.55f);

    /// <summary>
    /// The bullet rings off his crown: his head snaps back, he leaps and spins round once on the spot with his arms and the case
    /// whirling and his legs kicking, goes over backward with his legs in the air, and lands flat on his back at 0.84 s,
    /// lying still by 1 s, when he goes limp.
    /// </summary>
    public static Clip Spun => field ??= Mime.From(Standing)
        .At(0.06f, Standing.InAir(0.12f).Lean(-18).Nod(-35).Arms(150, 40, 30).Legs(10, 8, 20), Ease.OutQuad)
        .At(0.22f, Standing.InAir(0.6f).Turn(130).Lean(-10).Nod(-20).RightArm(165, 35, 40).LeftArm(70, 80, 95)
            .RightLeg(60, 18, 70).LeftLeg(15, 10, 30), Ease.OutQuad)
        .At(0.38f, Standing.InAir(0.75f).Turn(260).Lean(-15).Nod(-15).RightArm(120, 70, 60).LeftArm(150, 40, 30)
            .RightLeg(20, 10, 30).LeftLeg(70, 18, 80))
        .At(0.55f, OnBack.InAir(0.7f).Turn(360).Tilt(-55).Legs(90, 20, 30).Arms(140, 50, 40))
        .At(0.72f, OnBack.InAir(0.35f).Turn(360).Tilt(-105).Legs(85, 22, 25).Arms(100, 70, 40))
        .At(0.84f, OnBack.Turn(360).Legs(45, 16, 20).Arms(40, 75, 30), Ease.InQuad)
        .At(0.92f, OnBack.Turn(360).InAir(0.06f).Legs(55, 16, 25).Arms(35, 78, 30), Ease.OutQuad)
        .At(1, OnBack.Turn(360).Legs(8, 15, 8, 25).Arms(-5, 72, 25, 80), Ease.InQuad)
        .Freeze().FadingIn(0.03f);

    static Clip Gripping => field ??= Mime.Breathing(Standing.RightArm(0, 24, 14)).OnlyRightArm();

    static Pose Hunched => Standing.Crouch(0.12f).Lean(20).Nod(-14);

    static Pose Winded => Standing.Feet(0.45f).Crouch(0.12f).Hands(0.5f, 0.62f, 0.25f);

    static Pose Presenting => Standing.RightHand(0.62f, 1.3f, 0.4f).Look(25);

    static Pose Aim => Standing.Feet(0.55f).Crouch(0.08f).RightHand(0.15f, 1.25f, 0.68f).LeftArm(-20, 40, 80);

    static Pose Pleading => Standing.Feet(0.34f, toeOut: -4).Crouch(0.06f).Lean(-6).RightArm(35, 62, 25)
        .LeftHand(0.2f, 1.32f, 0.42f);

    static Pose Whistling => Standing.Feet(0.3f).Lean(-6).Nod(-16).Look(-20).Hands(0.26f, 0.95f, -0.2f);
}
