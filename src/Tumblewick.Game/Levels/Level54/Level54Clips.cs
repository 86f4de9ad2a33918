using static Tumblewick.Art.Pose;

namespace Tumblewick.Game;

static class Level54Clips
{
    public static Repertoire Repertoire => field ??= Moves.Standard
        .On("readyToJump", WarmsUp).On("fastRun", RunUp).On("forwardFlip", Somersault);

    /// <summary>He has ten seconds to fill, and shows off for the judges before he bounces on his toes.</summary>
    public static Clip WarmsUp => field ??= Mime.From(Standing)
        .At(0.5f, Saluting)
        .At(1.2f, Saluting.Look(30))
        .Alternate(until: 3.6f, every: 0.6f, Stretching, Stretching.Mirrored())
        .At(4.2f, Standing.Tilt(45).Lean(35).Nod(-25).Hands(apart: 0.4f, 0.2f, 0.35f))
        .At(4.8f, Standing.Tilt(50).Lean(38).Nod(-25).Hands(apart: 0.4f, 0.12f, 0.35f))
        .At(5.4f, Saluting)
        .Then(Clips.ReadyToJump);

    /// <summary>One second. He takes off well before his mark, so that he clears a ball that is lying on it.</summary>
    public static Clip RunUp => field ??= Mime.From(Standing.Crouch(0.15f).Lean(25))
        .Alternate(until: 0.56f, every: 0.14f, Stride, Stride.Mirrored())
        .At(0.66f, Standing.Crouch(0.2f).Lean(25).Arms(-50, 15, 20))
        .At(1, Flying(1.9f, 35).Legs(10, 4, 30).Arms(160, 20, 15), Ease.OutQuad)
        .Freeze().FadingIn(0.06f);

    /// <summary>At 0.8 s his feet are as high as the ball. Without one he sticks the landing.</summary>
    public static Clip Somersault => field ??= Mime.From(Flying(1.9f, 35).Legs(10, 4, 30).Arms(160, 20, 15))
        .At(0.18f, Tucked(2.25f, 125), Ease.Linear)
        .At(0.38f, Tucked(2.3f, 215), Ease.Linear)
        .At(0.58f, Tucked(2, 295), Ease.Linear)
        .At(0.8f, Flying(1.3f, 335).Legs(15, 12, 25).Arms(60, 80, 20), Ease.Linear)
        .At(0.95f, Standing.Tilt(365).Crouch(0.25f).Lean(20).Arms(80, 25, 10), Ease.Linear)
        .At(1.3f, Saluting.Tilt(360))
        .Freeze().FadingIn(0.02f);

    /// <summary>Seated: he rears back with his hands up, then holds his mark up high.</summary>
    public static Clip JudgeStartled => field ??= Mime.From(Seated)
        .At(0.2f, Seated.Lean(-14).Nod(-10).Arms(40, 60, 90))
        .At(0.9f, Seated.Lean(-10).Nod(-6).Arms(40, 50, 90))
        .At(1.35f, Seated.Lean(-2).Look(10).LeftArm(10, 20, 20).RightHand(0.12f, 1.8f, 0.45f))
        .At(1.9f, Seated.Lean(-4).Look(10).LeftArm(10, 20, 20).RightHand(0.12f, 1.76f, 0.46f))
        .Hold().Pulling(Faces.Afraid);

    /// <summary>A judge's white card with his mark on it, held by its bottom edge: it stands out of the hand along -y.</summary>
    public static Node ScoreCard() => Model.Build("ScoreCard", m =>
    {
        var card = m.Group().At(0, -0.2f, 0);
        card.Box(0.34f, 0.26f, 0.02f, Palette.White, round: 0.02f);
        card.Lettering("0.0", 0.18f, Palette.Red, maxWidth: 0.3f).At(0, 0, -0.015f);
        card.Lettering("0.0", 0.18f, Palette.Red, maxWidth: 0.3f).At(0, 0, 0.015f).Turned(0, 180, 0);
    });

    static Pose Saluting => Standing.Lean(-10).Nod(-8).Arms(10, 135, 5);

    static Pose Stretching => Standing.Feet(apart: 0.6f).HandsOnHips().Lean(0, -26).RightArm(10, 150, 35);

    static Pose Stride =>
        Standing.InAir(0.05f).Lean(20).RightLeg(55, 3, 25).LeftLeg(-35, 3, 70).RightArm(-50, 15, 80).LeftArm(65, 15, 85);

    static Pose Flying(float height, float turn) => Standing.HipsAt(0, height, 0).Tilt(turn);

    static Pose Tucked(float height, float turn) => Flying(height, turn).Lean(25).Nod(15).Legs(100, 8, 120).Arms(50, 20, 60);
}
