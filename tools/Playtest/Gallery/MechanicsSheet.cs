/*
 * Films physics at work: ragdolls after different blows, and a hole that slides under a crate.
 * Fall and Swallow each clear the studio and build their scene at once, then return the lazy Film,
 * which passes time and captures. The frames of one scene therefore have to be taken before the
 * next one is set up in the same Studio.
 */
using SkiaSharp;

namespace Tumblewick.Playtest;

/// <summary>Ragdolls falling in a few ways, and the movable hole swallowing a crate under a rope.</summary>
public sealed class MechanicsSheet : IGallerySheet
{
    /// <summary>
    /// Waits between frames, not moments: they add up to 0.2, 0.4, 0.6, 0.9, 1.5 and 3.5 s of
    /// filming.
    /// </summary>
    static readonly float[] Moments = [0.2f, 0.2f, 0.2f, 0.3f, 0.6f, 2];

    public IEnumerable<GalleryPage> Pages()
    {
        // The zero blow shows the figure falling with no push. Each blow fills one row.
        Vector3[] blows = [Vector3.Zero, new(0, -100, 10), new(0, 70, -40), new(60, 30, 0)];
        yield return new("ragdolls", studio => ContactSheet.Of(blows.SelectMany(blow => Fall(studio, blow)), Moments.Length));
        yield return new("hole", studio => ContactSheet.Of(Swallow(studio), columns: 3));
    }

    static IEnumerable<(string, SKBitmap)> Fall(Studio studio, Vector3 blow)
    {
        studio.Clear();
        studio.Look(from: new(5, 5, 12), at: new(0.6f, 0.8f, -0.5f), fieldOfView: 36);
        Scene.Add(Model.Build("Floor", m => m.Box(40, 1, 40, Palette.Sand).At(0, -0.5f, 0))).WithBoxCollider();
        var figure = Scene.Add(Cast.Player(0));
        // The figure runs with its Animator for 0.3 s first. The Animator is then removed before
        // the hips are pushed, so that it no longer drives the pose.
        studio.Pass(0.3f);
        figure.Get<Animator>().Destroy();
        figure.Get<Rig>().Bones[Rig.Hips].Get<Body>().AddImpulse(blow);
        return Film(studio, $"{blow}", size: 300);
    }

    static IEnumerable<(string, SKBitmap)> Swallow(Studio studio)
    {
        studio.Clear();
        studio.Look(from: new(0, 8, 10), at: Vector3.Zero, fieldOfView: 50)
            .Node.Add(new OutlineEffect { LineColor = Palette.Gold });
        var root = Scene.Add(new Node("Street"));
        var ground = new HoledGround(root, min: new(-20), max: new(20), Palette.Road, holeAt: new(1.8f, 0, 0));
        root.Add(Model.Build("Crate", m => m.Box(0.6f, 0.6f, 0.6f, Palette.Wood))).At(-1, 0.3f, 0).WithBoxCollider().WithBody();
        root.Add(new Rope
        {
            points = [.. Enumerable.Range(-6, 13).Select(i => root.Add("Knot").At(i * 0.5f, 1 + i * i * 0.03f, -2))],
            meshFilter = root.Add("Rope").Add(new MeshRenderer { Color = Palette.Cardboard }),
            meshThickness = 0.07f,
        });
        ground.Hole.ShowOutline();
        // The target x of -1 is where the crate stands, so moving one means moving the other.
        ground.Hole.MoveXTo(-1, 0.7f).Delay(0.2f);
        return Film(studio, "hole", size: 480);
    }

    static IEnumerable<(string, SKBitmap)> Film(Studio studio, string caption, int size)
    {
        foreach (var seconds in Moments)
        {
            studio.Pass(seconds);
            yield return ($"{caption} {Clock.Time:0.0} s", studio.CaptureMiddle(size, size));
        }
    }
}
