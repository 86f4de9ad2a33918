using System.Diagnostics;
using SkiaSharp;
using Tumblewick.Art;

namespace Tumblewick.Playtest;

/// <summary>Each outdoor set with a character in it, from the usual side and from awkward ones.</summary>
public sealed class OutdoorSheets : IGallerySheet
{
    static readonly (string Name, Vector3 From, Vector3 At)[] Views =
    [
        ("three-quarter", new(3.5f, 5.5f, -11), new(0, 1.6f, 0)),
        ("travelled", new(11, 6, -13), new(16, 1.5f, 0)),
        ("along", new(-14, 5, -5), new(0, 1.5f, -2)),
        ("from behind", new(-3, 4.5f, 1.5f), new(2, 1.2f, -8)),
        ("high", new(12, 20, -26), new(0, 0, 0)),
    ];

    public IEnumerable<GalleryPage> Pages() =>
    [
        Page("street", root => Sets.Street(root)),
        Page("street both sides", root => Sets.Street(root, crossingAt: 0, bothSides: true, middle: 4)),
        Page("park", root => Sets.Park(root)),
        Page("yard", root => Sets.Yard(root)),
    ];

    static GalleryPage Page(string name, Func<Node, Node> build) =>
        new($"outdoors {name}", studio => ContactSheet.Of(Views.Select(view => Shot(studio, build, view)), Views.Length));

    static (string, SKBitmap) Shot(Studio studio, Func<Node, Node> build, (string Name, Vector3 From, Vector3 At) view)
    {
        studio.Clear();
        var root = new Node("Level");
        var watch = Stopwatch.StartNew();
        build(root);
        Scene.Add(root);
        var milliseconds = watch.ElapsedMilliseconds;
        root.Add(Cast.Player(0)).Turned(160);
        studio.Look(view.From, view.At, Camera.UsualFieldOfView);
        studio.Pass(0.1f);
        var drawn = root.FindAll<MeshRenderer>().Where(r => r is { IsRunning: true, Mesh: not null }).ToList();
        var cost = $"{drawn.Sum(r => r.Mesh!.TriangleCount)} / {drawn.Count}";
        return ($"{view.Name}  {cost}  {milliseconds} ms", studio.Capture(396, 704));
    }
}
