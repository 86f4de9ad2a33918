using Tumblewick.Art;
using Tumblewick.Game;

namespace Tumblewick.Tests;

public class RollingTests : StageTest
{
    // He is knocked over onto his face or his back, along z, and then rolled for a viewer above him from each of eight
    // sides: beside him, level with his head or his feet, and at either end of him. From his head's end he must also swing
    // round on the floor.
    public static TheoryData<int, int> Sides()
    {
        var sides = new TheoryData<int, int>();
        foreach (var fallsForward in (int[])[1, -1])
            for (var bearing = 0; bearing < 360; bearing += 45)
                sides.Add(fallsForward, bearing);
        return sides;
    }

    [Theory]
    [MemberData(nameof(Sides))]
    public void AFallenFigureEndsFaceUpAndTurnedToTheViewer(int fallsForward, int bearing)
    {
        var bones = KnockOver(fallsForward);
        Assert.True(bones[Rig.Head].Forward.Y * fallsForward < -0.5f, $"The fall left his face toward {bones[Rig.Head].Forward}.");

        var angle = bearing * MathF.PI / 180;
        var viewer = bones[Rig.Head].Position + new Vector3(5 * MathF.Sin(angle), 4, 5 * MathF.Cos(angle));
        Sideshow.RollFaceToward(bones, viewer);
        Pass(4);

        // Seen from a viewer at his head or his feet, his chin may tip away along his length; round it, his face must not.
        var (face, length) = (bones[Rig.Head].Forward, (bones[Rig.Head].Position - bones[Rig.Hips].Position).Normalized());
        var toViewer = (viewer - bones[Rig.Head].Position).Normalized();
        Assert.True(face.Y > 0.5f, $"His face points {face}: he is left on his side or face down.");
        Assert.True(Vector3.Dot(Across(face, length), Across(toViewer, length)) > 0.2f, $"His face points {face}, away from the viewer.");
        // And his head points away from the viewer, or a little to the side, so that his face is not seen upside down.
        var away = Vector3.Dot(Across(length, Vector3.UnitY), Across(-toViewer, Vector3.UnitY));
        Assert.True(away > 0.75f, $"His head points {length}, {MathF.Acos(away) * 180 / MathF.PI:0} degrees from away from the viewer.");
        AssertAtRest(bones);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void AFaceThatIsAlreadySeenIsLeftWhereItIsUnlessItIsFaceDown(int fallsForward)
    {
        var bones = KnockOver(fallsForward);
        var lying = bones[Rig.Hips].Position;

        Sideshow.RollFaceToward(bones, bones[Rig.Head].Position + new Vector3(0, 6, 0), onlyIfAway: true);
        Pass(fallsForward > 0 ? 3 : 1);

        if (fallsForward > 0)
            Assert.True(bones[Rig.Head].Forward.Y > 0.5f, $"His face points {bones[Rig.Head].Forward}, not up.");
        else
            AssertNear(lying, bones[Rig.Hips].Position, tolerance: 0.01f);
    }

    static Vector3 Across(Vector3 direction, Vector3 axis) => (direction - axis * Vector3.Dot(direction, axis)).Normalized();

    static void AssertAtRest(Node[] bones)
    {
        foreach (var bone in bones)
        {
            var body = bone.Get<Body>();
            Assert.True(body.Velocity.Length() < 0.3f && body.AngularVelocity.Length() < 1.5f,
                $"{bone.Name} still moves at {body.Velocity}, turning at {body.AngularVelocity}.");
        }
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
