using Tumblewick.Art;

namespace Tumblewick.Tests;

public class CastTests : StageTest
{
    public static TheoryData<int> Players => [.. Enumerable.Range(0, 16)];

    // Each falls its own way: from a plain collapse to the hardest blow that a level deals.
    [Theory]
    [MemberData(nameof(Players))]
    public void APlayerFallsAsARagdollAndComesToRestOnTheFloorInOnePiece(int index)
    {
        AddNode("Floor").Add(new BoxCollider { Size = new(200, 1, 200), Center = new(0, -0.5f, 0) });
        var rig = Scene.Add(Cast.Player(index)).Get<Rig>();
        Pass(0.5f);
        Assert.InRange(rig.Bones[Rig.Head].Position.Y, 1.3f, 1.5f);

        rig.Node.Get<Animator>().Destroy();
        rig.Node.Get<CapsuleCollider>().Destroy();
        var blow = Quaternion.FromEuler(0, index * 70, 0).Rotate(new Vector3(0, 200, 200) * (index % 4) / 3);
        rig.Bones[Rig.Hips].Get<Body>().AddImpulse(blow);
        Pass(10);

        Assert.InRange(rig.Bones[Rig.Hips].Position.Y, 0.1f, 0.45f);
        foreach (var (number, bone) in rig.Bones.Index())
        {
            Assert.True(bone.Get<Body>().Velocity.Length() < 0.05f, $"{bone} still moves.");
            if (number != Rig.Hips)
                AssertNear(Anatomy.OffsetOf(number), bone.LocalPosition, tolerance: 0.02f);
        }
        Assert.InRange(rig.Bones.Min(LowestPointOf), -0.03f, 0.03f);

        static float LowestPointOf(Node bone) => bone.Get<Collider>().ClosestPoint(bone.Position + Vector3.Down * 20).Y;
    }

    [Fact]
    public void EveryFigureIsASoundMeshThatStandsOnTheFloorWithinItsBudget()
    {
        Assert.All(Cast.Players.Concat(Extras.All), who =>
        {
            Assert.InRange(who.Mesh.TriangleCount, 3000, 8000);
            Assert.InRange(who.Mesh.Bounds.Min.Y, -0.01f, 0.01f);
            Assert.All(who.Mesh.Vertices.ToArray(), vertex => Assert.InRange(vertex.Normal.Length(), 0.99f, 1.01f));
        });
    }

    // The hat, the shoes and the costume come off, so nobody grows; a hat such as the chef's is well above any hair.
    [Fact]
    public void UndressedEveryPlayerIsASoundMeshNoTallerThanDressedAndAHatComesOff()
    {
        Assert.All(Cast.Players, who =>
        {
            var rig = Cast.Statue(who);
            Cast.Undress(rig);
            var bather = rig.Body.Get<MeshRenderer>().Mesh!;
            Assert.NotSame(who.Mesh, bather);
            Assert.Same(who.Bather, bather);
            Assert.InRange(bather.TriangleCount, 2000, 8000);
            Assert.InRange(bather.Bounds.Min.Y, -0.01f, 0.01f);
            Assert.True(bather.Bounds.Max.Y <= who.Mesh.Bounds.Max.Y + 0.001f, $"{who} grows in the bath.");
            Assert.All(bather.Vertices.ToArray(), vertex => Assert.InRange(vertex.Normal.Length(), 0.99f, 1.01f));
        });
        var chef = Cast.Players[1];
        Assert.True(chef.Bather.Bounds.Max.Y < chef.Mesh.Bounds.Max.Y - 0.2f);
    }

    // The levels aim at his body by its bones and colliders, so the grown man keeps the child's measurements: two units
    // tall, the hips and the head as high as they were and the head's collider as large, each within a tenth. What is drawn
    // is held to them: the middle of the head's collider lies well within the drawn head's height, the lips are where drinks go, the palms are where held
    // things go, and the shoulders are clearly wider than the head, ears and all.
    [Fact]
    public void TheManKeepsTheMeasurementsThatLevelsAimAtAndHisShouldersAreWiderThanHisHead()
    {
        var rig = Scene.Add(Cast.Player(0)).Get<Rig>();
        Pass(0.1f);
        Assert.InRange(rig.Bones[Rig.Hips].Position.Y, 0.72f, 0.88f);
        Assert.InRange(rig.Bones[Rig.Head].Position.Y, 1.28f, 1.56f);
        var skull = rig.Bones[Rig.Head].Get<CapsuleCollider>();
        Assert.InRange(skull.Radius, 0.297f, 0.363f);
        Assert.InRange(skull.Height, 0.666f, 0.814f);

        var mesh = Cast.Players[0].Mesh;
        Assert.InRange(mesh.Bounds.Max.Y, 1.9f, 2.1f);
        var points = mesh.Vertices.ToArray()
            .Zip(mesh.BoneLinks!, (vertex, link) => (vertex.Position, Bone: link.Blend < 0.5f ? link.First : link.Second))
            .ToArray();
        var head = points.Where(point => point.Bone == Rig.Head).Select(point => point.Position).ToArray();
        var middle = Anatomy.JointOf(Rig.Head) + Rig.HeadCenter;
        Assert.InRange(middle.Y, head.Min(point => point.Y) + 0.2f, head.Max(point => point.Y) - 0.2f);
        Assert.InRange(NearestTo(head, Anatomy.JointOf(Rig.Head) + Rig.Mouth), 0, 0.03f);
        foreach (var (forearm, palm) in ((int, Vector3)[])[(Rig.LeftForearm, Rig.LeftHand), (Rig.RightForearm, Rig.RightHand)])
        {
            var hand = points.Where(point => point.Bone == forearm).Select(point => point.Position).ToArray();
            Assert.InRange(NearestTo(hand, Anatomy.JointOf(forearm) + palm), 0, 0.06f);
        }

        var headWidth = 2 * head.Max(point => MathF.Abs(point.X));
        var shoulders = points.Where(point => point.Position.Y > 1.15f && point.Bone is Rig.LeftUpperArm or Rig.RightUpperArm)
            .Max(point => 2 * MathF.Abs(point.Position.X));
        Assert.True(shoulders > 1.15f * headWidth, $"His shoulders are {shoulders:0.00} wide, and his head {headWidth:0.00}.");

        static float NearestTo(Vector3[] points, Vector3 target) => points.Min(point => (point - target).Length());
    }
}
