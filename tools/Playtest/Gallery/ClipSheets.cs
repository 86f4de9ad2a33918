/*
 * Finds clips by reflection over the program's assemblies and films each on a statue of the first
 * player. Pages groups the clips of a type into sheets, and Strip plays a clip frame by frame on a
 * ClipSet, which supplies the scenery and the distance to travel. A new static Clip property that
 * moves only figure bones gets its strip with no change here.
 */
using System.Reflection;
using SkiaSharp;

namespace Tumblewick.Playtest;

/// <summary>
/// Every figure's clip that is kept in a static property, as a strip of frames. A sheet is named after its clips.
/// </summary>
sealed class ClipSheets : IGallerySheet
{
    const int Frames = 9;
    const int StripsToASheet = 6;

    /// <summary>
    /// A type with 8 clips gives two pages, of 6 and 2 strips, and a type with none gives no page.
    /// </summary>
    public IEnumerable<GalleryPage> Pages() =>
        from type in Assemblies().SelectMany(assembly => assembly.GetTypes())
        from clips in ClipsOf(type).Chunk(StripsToASheet)
        select new GalleryPage(
            $"clips {(type == typeof(Clips) ? "" : type.Name)} {string.Join(' ', clips.Select(each => each.Name))}",
            studio => ContactSheet.Of(clips.SelectMany(each => Strip(studio, each.Name, each.Clip)), columns: Frames));

    /// <summary>
    /// Sorted, because the file system promises no order and the pages should come in the same one
    /// each time.
    /// </summary>
    static IEnumerable<Assembly> Assemblies() =>
        Directory.GetFiles(AppContext.BaseDirectory, "Tumblewick.*.dll").Order().Select(Assembly.LoadFrom);

    static IEnumerable<(string Name, Clip Clip)> ClipsOf(Type type)
    {
        const BindingFlags statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        // Names of the figure's bones. A clip with a track for any other part, or with a single
        // track, is left out below.
        var bones = Enumerable.Range(0, Rig.BoneCount).Select(Anatomy.NameOf).ToHashSet();
        var kept = type.GetProperties(statics)
            .Where(property => property.PropertyType == typeof(Clip))
            .Select(property => (property.Name, Clip: (Clip)property.GetValue(null)!))
            .Where(each => each.Clip.Movement.Tracks.Count > 1)
            .Where(each => each.Clip.Movement.Tracks.All(track => bones.Contains(track.Part)));
        // WakeUpFrom needs a height, so the search through properties cannot find it. It gets the
        // height of the bed that ClipSet builds.
        return type == typeof(Clips) ? kept.Append(("WakeUpFrom", Clips.WakeUpFrom(ClipSet.BedHeight))) : kept;
    }

    static IEnumerable<(string, SKBitmap)> Strip(Studio studio, string name, Clip clip)
    {
        studio.Clear();
        var figure = Scene.Add(Cast.Statue(Cast.Players[0]).Node);
        var bones = figure.Get<Rig>().Bones;
        // A clip that moves only some of the bones is laid over a walk, which then also decides
        // the floor, travel and length.
        var isOverlay = clip.Movement.Tracks.Count < Rig.BoneCount;
        var beneath = isOverlay ? Clips.Walk : clip;
        var set = new ClipSet(beneath);
        figure.Add(new Animator(beneath.WithoutEvents().Paced(null).Holding()) { Overlay = isOverlay ? clip : null });
        // This first view is replaced before each capture; what stays is the field of view.
        var camera = studio.Look(Vector3.One, Vector3.Zero, fieldOfView: 36).Node;

        var played = 0;
        for (var i = 0; i < Frames; i++)
        {
            // A loop ends where it began, so its last picture is at 8/9 of the length; other clips
            // are shown to their very end.
            var share = i / (beneath.Ending == Ending.Loop ? Frames : Frames - 1f);
            // Frame 0 is played too, so played ends one ahead of the frame shown. In a loop of 90
            // frames the second picture plays up to frame 10 and leaves played at 11, hence the -
            // 1 in the caption.
            for (; played <= share * beneath.Length * Clock.FramesPerSecond; played++)
            {
                figure.Position = set.Travel * (played * Clock.FrameTime / beneath.Length);
                studio.Pass();
            }
            var middle = (bones[Rig.Hips].Position + bones[Rig.Chest].Position) / 2;
            // Keeps the view at least 1 above the figure's base, so the camera does not sink when
            // the figure lies down.
            middle.Y = MathF.Max(middle.Y, figure.Position.Y + 1);
            camera.Position = middle + new Vector3(4.9f, 1.3f, 3.7f);
            camera.LookAt(middle);
            yield return ($"{(i == 0 ? name : "")} {(played - 1) * Clock.FrameTime:0.00}", studio.CaptureMiddle(210, 250));
        }
    }
}
