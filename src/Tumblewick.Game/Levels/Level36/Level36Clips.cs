using static Tumblewick.Art.Pose;

namespace Tumblewick.Game;

static class Level36Clips
{
    public static Repertoire Repertoire => field ??= Moves.Standard.While("walk", Clips.March)
        .On("fallFlat", Trampled).On("surprise", Clips.Surprise.Pulling(Faces.Afraid));

    /// <summary>His legs are swept from under him, so that he lands face up for the rest of the herd.</summary>
    static Clip Trampled => field ??= Mime.From(Standing)
        .At(0.12f, OnBack.Tilt(-50).InAir(0.9f).Legs(40, 14, 20).Arms(60, 90, 20), Ease.OutQuad)
        .At(0.32f, SpreadOut, Ease.InQuad)
        .Hold().FadingIn(0.04f).Pulling(Faces.KnockedOut);

    static Pose SpreadOut => OnBack.Legs(0, 24, 0).Arms(0, 80, 25);
}
