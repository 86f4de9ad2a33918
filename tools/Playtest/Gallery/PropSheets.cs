using System.Reflection;
using SkiaSharp;
using Tumblewick.Art;

namespace Tumblewick.Playtest;

/// <summary>Every prop that can be made without arguments, with its triangles and draw calls.</summary>
public sealed class PropSheets : IGallerySheet
{
    const int Columns = 8;
    const int Rows = 5;
    const int CellSize = 240;

    public IEnumerable<GalleryPage> Pages() =>
        typeof(Props).GetMethods(BindingFlags.Public | BindingFlags.Static)
            .Where(method => method.ReturnType == typeof(Node) && method.GetParameters().All(parameter => parameter.IsOptional))
            .OrderBy(method => method.MetadataToken)
            .Chunk(Columns * Rows)
            .Select((props, page) =>
                new GalleryPage($"props {page + 1}", studio =>
                    ContactSheet.Of(props.Select(prop => Draw(studio, prop)), Columns)));

    /// <summary>"Triangles / draw calls" of all that shows below a node.</summary>
    public static string Cost(IEnumerable<MeshRenderer> renderers)
    {
        var drawn = renderers.Where(renderer => renderer is { IsRunning: true, IsMerged: false, Mesh: not null }).ToList();
        return $"{drawn.Sum(renderer => renderer.Mesh!.TriangleCount)} / {drawn.Count}";
    }

    static (string, SKBitmap) Draw(Studio studio, MethodInfo method)
    {
        studio.Clear();
        var prop = Scene.Add((Node)method.Invoke(null, [.. method.GetParameters().Select(_ => Type.Missing)])!);
        var bounds = BoundsOf(prop);

        // All are shown at one size, so that a small thing is not lost in front of the near plane.
        prop.Scaled(2 / bounds.Size.Length());
        prop.Position = Vector3.Down * BoundsOf(prop).Min.Y;
        var center = BoundsOf(prop).Center;
        Scene.Add(Model.Build("Backdrop", m => m.Tile(60, 60, Palette.Mint.Darker(0.1f)))).At(0, -0.004f);
        studio.Look(center + new Vector3(2.3f, 2.7f, -5.2f), center, fieldOfView: 31);
        studio.Pass();
        return ($"{method.Name}  {Cost(prop.FindAll<MeshRenderer>())}", studio.CaptureMiddle(CellSize, CellSize));
    }

    static Bounds BoundsOf(Node prop) => prop.FindAll<MeshRenderer>()
        .Where(renderer => renderer is { IsRunning: true, Mesh: not null })
        .Aggregate(Bounds.Empty, (all, renderer) => all.Including(renderer.Mesh!.Bounds.Transformed(renderer.Node.WorldMatrix)));
}
