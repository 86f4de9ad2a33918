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
}
