/*
 * Draws the sets that reflection can build from a parent node alone, and one bare room made here.
 * Pages gathers them as Subjects in a list that its pages share, then shows them from their own
 * view in fours and once more all together from a turned view. Draw clears the Studio, builds the
 * set under a new root and works out the camera.
 */
using System.Reflection;
using SkiaSharp;
using Tumblewick.Art;

namespace Tumblewick.Playtest;

/// <summary>Every set that needs only a parent, with a character in it and its triangles and draw calls.</summary>
public sealed class SetSheets : IGallerySheet
{
    const int Columns = 4;

    public IEnumerable<GalleryPage> Pages()
    {
        // The first parameter has to be named parent, and the rest optional: Type.Missing makes
        // Invoke fill in their defaults. Sorting by metadata token gives an order that GetMethods
        // does not promise. The index picks the character, starting over when the players run out.
        var sets = typeof(Sets).GetMethods(BindingFlags.Public | BindingFlags.Static)
            .Where(method => method.ReturnType == typeof(Node) && method.GetParameters() is [{ Name: "parent" }, .. var rest]
                && rest.All(parameter => parameter.IsOptional))
            .OrderBy(method => method.MetadataToken)
            .Select(method => (method.Name, Build: (Func<Node, Node>)(root =>
                (Node)method.Invoke(null, [root, .. method.GetParameters().Skip(1).Select(_ => Type.Missing)])!)))
            .Append(("Bare room", BareRoom))
            .Select((set, index) => new Subject(set.Name, set.Build, index % Cast.Players.Count))
            .ToList();
        foreach (var (page, some) in sets.Chunk(Columns).Index())
            yield return new($"sets {page + 1}", studio =>
                ContactSheet.Of(some.Select(set => Draw(studio, set, yaw: 0, zoom: 1)), Columns));

        // From further off and the other side, where a gap or an edge would show.
        yield return new("sets from the left", studio =>
            ContactSheet.Of(sets.Select(set => Draw(studio, set, yaw: 38, zoom: 1.35f, width: 324)), columns: 6));
    }

    static (string, SKBitmap) Draw(Studio studio, Subject set, float yaw, float zoom, int width = 486)
    {
        studio.Clear();
        var root = Scene.Add(new("Level"));
        var place = set.Build(root);
        root.Add(Cast.Player(set.Player)).At(-0.1f, 0, 0.4f).Turned(170);
        // A set without a RoomShell gets a general view from the right and above.
        var (from, at) = place.Find<RoomShell>()?.View ?? (new(3, 5.5f, -9), Vector3.Up);
        at.X *= yaw == 0 ? 1 : -1;
        // Turns and stretches the line from target to camera. With yaw 0 and zoom 1 the camera
        // stays at from. In the general view, zoom 1.35 takes the distance from 10.5 to about
        // 14.2.
        studio.Look(at + Quaternion.FromEuler(0, yaw, 0).Rotate(from - at) * zoom, at, fieldOfView: 50);
        studio.Pass(0.2f);
        return ($"{set.Name}  {PropSheets.Cost(root.FindAll<MeshRenderer>())}", studio.Capture(width, width * 16 / 9));
    }

    static Node BareRoom(Node root)
    {
        // The door and window below repeat these wall positions, 0.6 and -1.8. The window's height
        // of 2 is the middle of its opening: 1.3 + 1.4 / 2.
        Opening[] openings = [new(Side.Back, 0.6f), new(Side.Back, -1.8f, Width: 1.3f, Height: 1.4f, Bottom: 1.3f),
            new(Side.Left, 1.8f)];
        var room = Sets.Room(root, RoomPlan.Bedroom with { Wall = Palette.Rose, Openings = openings });
        room.Add(Props.Door(passage: false)).OnWall(Side.Back, 0.6f).Child("Leaf").Turned(50);
        room.Add(Props.Window(view: false)).OnWall(Side.Back, -1.8f, height: 2);
        return room;
    }

    sealed record Subject(string Name, Func<Node, Node> Build, int Player);
}
