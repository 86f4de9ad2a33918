/*
 * Starts him seated and maps three triggers to shared clips, built on first use.
 */
namespace Tumblewick.Game;

static class Level25Clips
{
    public static Repertoire Repertoire => field ??= Moves.Standard.StartingIn(Clips.Sitting)
        .On("standup", Clips.HearsTheBell)
        .On("slipFall", Clips.FeetShootOut)
        .On("confuse", Clips.OpensTheDoor);
}
