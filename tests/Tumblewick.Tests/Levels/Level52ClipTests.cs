using Tumblewick.Art;
using Tumblewick.Game;

namespace Tumblewick.Tests;

public sealed class Level52ClipTests : StageTest
{
    [Fact]
    public void ThePainterShowsTheStreetHisFaceForMostOfHisLoop_NotOnlyHisBack()
    {
        // In his own space he faces the wall, along +z; the camera is behind him, and a little to his right.
        var towardCamera = Vector3.Normalize(new Vector3(1.5f, 0, -10.95f));
        var rig = Rig.Create("Painter");
        Scene.Add(rig.Node.With(new Animator(Level52Clips.Paint)));
        var frames = (int)(Level52Clips.Paint.Length * Clock.FramesPerSecond);
        var seen = 0;
        for (var frame = 0; frame < frames; frame++)
        {
            Step();
            var facing = rig.Bones[Rig.Head].Forward with { Y = 0 };
            if (Vector3.Dot(Vector3.Normalize(facing), towardCamera) > 0.1f)
                seen++;
        }
        Assert.InRange(seen, frames * 4 / 5, frames);
    }
}
