using static Tumblewick.Art.Pose;

namespace Tumblewick.Game;

public static class Level15Clips
{
    /// <summary>He dances about, swatting, and goes stiff as a board just before his legs give way.</summary>
    public static Clip Stung => field ??= Mime.From(Standing)
        .Alternate(until: 0.9f, every: 0.13f, Swatting, Swatting.Mirrored())
        .At(1.05f, Standing.InAir(0.25f).Tilt(-12).Legs(0, 14, 5).Arms(10, 100, 10))
        .At(1.2f, Standing.InAir(0.1f).Tilt(-35).Legs(15, 16, 5).Arms(30, 80, 10))
        .Hold().FadingIn(0.05f);

    /// <summary>The hive lands on his head: he buckles, and feels for it.</summary>
    public static Clip Crowned => field ??= Mime.From(Standing.Crouch(0.25f).Arms(10, 70, 20))
        .At(0.25f, Standing.Crouch(0.05f).HandsOnHead())
        .At(0.5f, Standing.Lean(0, 10).HandsOnHead())
        .At(0.8f, Standing.Lean(0, -10).HandsOnHead())
        .Hold().FadingIn(0.06f);

    static Pose Swatting => Standing.InAir(0.1f).Lean(6, 14).Twist(22)
        .RightLeg(70, 14, 90).RightArm(120, 70, 30).LeftArm(30, 60, 90);

    /// <summary>A bee beats its wings, and once "angry" it also whirls about its node.</summary>
    /// <param name="pace">Tells one bee's whirl from the next.</param>
    public static Repertoire BeeMoves(float pace) => new Repertoire(Flapping).On("angry", Whirling.Lasting(pace));

    static Clip Flapping => field ??= new KeyPoses().At(0.04f).Scale("Wings", 1.2f, 0.2f, 1).Loop(0.08f);

    static Clip Whirling => field ??= Whirl();

    static Clip Whirl()
    {
        var keys = new KeyPoses(nameof(Whirling)).Move("Insect", x: -0.55f).Turn("Orbit");
        for (var beat = 1; beat <= 16; beat++)
            keys.At(beat / 16f, Ease.Linear).Turn("Orbit", y: beat * 22.5f).Scale("Wings", 1, beat % 2 == 0 ? 1 : 0.2f, 1);
        return keys.Loop(1).FadingIn(0.3f);
    }
}
