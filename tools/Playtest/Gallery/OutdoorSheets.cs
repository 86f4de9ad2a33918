/*
 * Draws outdoor sets from five fixed views, plus a page of vehicles, trees and a manhole beside a
 * character. Page wraps a set's build function in a GalleryPage, and Shot builds that set anew for
 * each view, timing it and counting its cost through PropSheets. BesideCharacter does the simpler
 * job for the variants. Both clear the shared Studio first, so each picture stands alone.
 */
using System.Diagnostics;
using SkiaSharp;
using Tumblewick.Art;

namespace Tumblewick.Playtest;

/// <summary>Each outdoor set with a character in it, from the usual side and from awkward ones.</summary>
public sealed class OutdoorSheets : IGallerySheet
{
    /// <summary>
    /// From is where the camera stands and At is what it looks at. The number of views is also the
    /// number of columns, so a set takes one row.
    /// </summary>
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
        new("outdoors variants", studio => ContactSheet.Of(Variants.Select(make => BesideCharacter(studio, make)), columns: 5)),
    ];

    // What the sheets of props do not show: the fronts of vehicles, and other kinds than the default.
    static IEnumerable<Func<Node>> Variants =>
    [
        .. Enum.GetValues<CarShape>().Select(shape => (Func<Node>)(() => Props.Car(Palette.Bright((int)shape), shape))),
        Props.PoliceCar, Props.Taxi, () => Props.Van(), () => Props.Truck(),
        () => Props.Truck(Palette.Blue, box: false), () => Props.Bus(),
        .. Enum.GetValues<TreeKind>().Skip(1).Select(kind => (Func<Node>)(() => Props.Tree(kind))),
        () => Props.Manhole(covered: false).Scaled(2),
    ];

    /// <summary>
    /// Takes a factory because the thing has to be made after Clear. Its node name becomes the
    /// caption.
    /// </summary>
    static (string, SKBitmap) BesideCharacter(Studio studio, Func<Node> make)
    {
        studio.Clear();
        Scene.Add(Sets.Ground());
        Scene.Add(Cast.Player(0)).At(-2.8f, 0, 0.5f).Turned(170);
        var thing = Scene.Add(make()).At(0.4f, 0).Turned(135);
        studio.Look(new(0, 8, -19), new(0, 1.9f, 0), fieldOfView: 36);
        studio.Pass();
        return (thing.Name, studio.CaptureMiddle(380, 330));
    }

    /// <summary>
    /// The node that build returns is not used, since Shot works from the root it passes in.
    /// </summary>
    static GalleryPage Page(string name, Func<Node, Node> build) =>
        new($"outdoors {name}", studio => ContactSheet.Of(Views.Select(view => Shot(studio, build, view)), Views.Length));

    static (string, SKBitmap) Shot(Studio studio, Func<Node, Node> build, (string Name, Vector3 From, Vector3 At) view)
    {
        studio.Clear();
        var root = new Node("Level");
        // Times both the building and the adding to the scene, but not the character, which joins
        // later. The figure varies from run to run, and the first view can include one-time work.
        var watch = Stopwatch.StartNew();
        build(root);
        Scene.Add(root);
        var milliseconds = watch.ElapsedMilliseconds;
        root.Add(Cast.Player(0)).Turned(160);
        studio.Look(view.From, view.At, Camera.UsualFieldOfView);
        studio.Pass(0.1f);
        // Counted after time has passed, because Cost takes just the renderers that are running
        // and not merged. The character is below the root by now, so its triangles and draw calls
        // are included.
        var cost = PropSheets.Cost(root.FindAll<MeshRenderer>());
        return ($"{view.Name}  {cost}  {milliseconds} ms", studio.Capture(396, 704));
    }
}
