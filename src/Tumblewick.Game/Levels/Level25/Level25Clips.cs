using static Tumblewick.Art.Pose;

namespace Tumblewick.Game;

static class Level25Clips
{
    public static Repertoire Repertoire => field ??= Moves.Standard.StartingIn(Clips.Sitting)
        .On("standup", Clips.HearsTheBell)
        .On("slipFall", FeetShootOut)
        .On("confuse", Clips.OpensTheDoor);

    /// <summary>Played three times as fast, and frozen at 1.2 s: he rides down on his seat with everything in the air.</summary>
    public static Clip FeetShootOut => field ??= Mime.From(Standing.InAir(0.2f).Legs(5))
        .At(0.3f, Standing.InAir(0.4f).Tilt(-25).RightLeg(70, 8, 5).LeftLeg(-10, 5, 30).Arms(140, 50, 20))
        .At(0.7f, Standing.InAir(0.6f).Tilt(-60).RightLeg(40, 14, 30).LeftLeg(80, 14, 5).Arms(60, 80, 20))
        .At(1.1f, Standing.InAir(0.03f).Tilt(-42).Nod(12).Look(25).RightLeg(85, 18, 8).LeftLeg(62, 16, 25).Arms(100, 65, 30))
        .Freeze().FadingIn(0.05f);
}
