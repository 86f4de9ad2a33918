/*
 * Checks how Scenery merges the still things under a node into the mesh of a child named Merged,
 * and lets go of those that change. World positions of the vertices are compared, so a thing must
 * look the same merged as it did alone.
 */
using Tumblewick.Art;

namespace Tumblewick.Tests;

public class SceneryTests : StageTest
{
    static readonly Dictionary<string, Action<Node>> Changes = new()
    {
        ["moved"] = node => node.Position += Vector3.Up,
        ["hidden"] = node => node.Hide(),
        ["outlined"] = node => node.ShowOutline(),
        ["tinted"] = node => node.Get<MeshRenderer>().Color = Palette.Red,
        ["destroyed"] = node => node.Destroy(),
    };

    public static TheoryData<string> ChangeNames => [.. Changes.Keys];

    [Theory]
    [MemberData(nameof(ChangeNames))]
    public void StillThingsAreMergedInPlaceUntilTheyChange(string change)
    {
        // The room is moved and turned, and the table stretched, so a transform left out of the
        // merge would show.
        var room = AddNode().At(8, 1, 0).Turned(30).With(new Scenery());
        var table = room.Add(Props.Table()).At(0.3f, 0, 0.2f).Turned(70).Scaled(1, 2, 0.5f);
        var chair = room.Add(Props.Chair()).At(-0.4f, 0, 0);
        // These are read before the change, since the chair may be destroyed by it.
        var (tablePoints, chairPoints, chairRenderer) = (WorldPoints(table), WorldPoints(chair), chair.Get<MeshRenderer>());
        Step();
        AssertDraws(room.Child("Merged"), [.. tablePoints, .. chairPoints]);
        Assert.True(chairRenderer.IsMerged);

        Changes[change](chair);
        // A destroyed thing needs one more frame before the merge leaves it out.
        Step(change == "destroyed" ? 2 : 1);
        AssertDraws(room.Child("Merged"), tablePoints);
        Assert.False(chairRenderer.IsMerged);
    }

    [Fact]
    public void AThingTakenOutOfHiddenSceneryStillShows()
    {
        var room = AddNode().With(new Scenery());
        room.Add(Props.Table());
        var mug = room.Add(Props.Mug());
        Step();
        room.Hide();
        mug.Detach();
        Step();
        Assert.False(mug.Get<MeshRenderer>().IsMerged);

        room.Show();
        Step();
        // Only the merged mesh may be drawn here: the table is part of it and the mug has left the
        // room.
        Assert.Single(room.FindAll<MeshRenderer>(), renderer => renderer is { IsRunning: true, IsMerged: false });
    }

    /// <summary>
    /// The vertices must also come in the order expected, the table's before the chair's.
    /// </summary>
    static void AssertDraws(Node merged, Vector3[] expected) =>
        Assert.Equal(expected, WorldPoints(merged), (a, b) => a.DistanceTo(b) < 0.001f);

    static Vector3[] WorldPoints(Node node) =>
        [.. node.Get<MeshRenderer>().Mesh!.Vertices.ToArray().Select(vertex => node.ToWorld(vertex.Position))];
}
