using Tumblewick.Art;
using Tumblewick.Game;

namespace Tumblewick.Tests;

public class RollingTests : StageTest
{
    // He is knocked over forward or backward, then rolled for a viewer above him and off to one side or the other.
    [Theory]
    [InlineData(1, 5, -4, false)]
    [InlineData(-1, -4, 4, false)]
    [InlineData(-1, 4, 4, false)]
    [InlineData(1, 0, -5, true)]
    public void AFallenFigureRollsOverUntilHisFaceIsTurnedToTheViewer(int fallsForward, float viewerX, float viewerZ, bool onlyIfAway)
    {
        var bones = KnockOver(fallsForward);
        Assert.True(bones[Rig.Head].Forward.Y * fallsForward < -0.5f, $"The fall left his face toward {bones[Rig.Head].Forward}.");

        var viewer = bones[Rig.Head].Position + new Vector3(viewerX, 5, viewerZ);
        Sideshow.RollFaceToward(bones, viewer, onlyIfAway);
        Pass(5);

        var head = bones[Rig.Head];
        var toViewer = (viewer - head.Position).Normalized();
        Assert.True(Vector3.Dot(head.Forward, toViewer) > 0.3f, $"His face points {head.Forward}, away from the viewer.");
        Assert.True(head.Forward.Y > 0, "He should not be left on his side.");
    }

    [Fact]
    public void AFaceThatIsAlreadySeenIsLeftWhereItIs()
    {
        var bones = KnockOver(-1);
        var lying = bones[Rig.Hips].Position;

        Sideshow.RollFaceToward(bones, bones[Rig.Head].Position + new Vector3(0, 6, 0), onlyIfAway: true);
        Pass(1);

        AssertNear(lying, bones[Rig.Hips].Position, tolerance: 0.01f);
    }

    Node[] KnockOver(int forward)
    {
        AddNode("Floor").Add(new BoxCollider { Size = new(200, 1, 200), Center = new(0, -0.5f, 0) });
        var rig = Scene.Add(Cast.Player(0)).Get<Rig>();
        Pass(0.3f);
        rig.Node.Get<Animator>().Destroy();
        rig.Node.Get<CapsuleCollider>().Destroy();
        rig.Bones[Rig.Chest].Get<Body>().AddImpulse(new Vector3(0, 0, 80 * forward));
        Pass(6);
        return rig.Bones;
    }
}
