using static Tumblewick.Art.Pose;

namespace Tumblewick.Game;

static class Level04Clips
{
    public static Repertoire Repertoire => field ??= Moves.Standard
        .On("lookBack", Clips.LookBack.Exclaiming())
        .On("electrocuted", SpunByTheShock)
        .On("confuse", Clips.TurnsAndShrugs);

    /// <summary>He goes limp at 0.2 s. By then he faces us, for the x-ray, and is tipping back toward the water.</summary>
    public static Clip SpunByTheShock => field ??= Mime.From(Standing)
        .At(0.08f, Starfish.InAir(0.15f).Turn(85))
        .At(0.17f, Starfish.InAir(0.2f).Turn(175).Tilt(-4))
        .Freeze().FadingIn(0.02f).Pulling(Faces.Afraid);

    static Pose Starfish => Standing.Legs(4, 24, 6, 30).Arms(5, 105, 25, 80);
}
