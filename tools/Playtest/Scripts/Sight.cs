using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tumblewick.Playtest;

/// <summary>
/// Whether a person looking at the screen sees a thing: some part of it on the screen, first under the ray at some point,
/// and neither under a part of the interface that takes presses nor under one that is painted there.
/// </summary>
static class Sight
{
    // Interface that lets less than this much of the world through at a point covers it.
    const float CoveringAlpha = 0.5f;

    static readonly ConditionalWeakTable<Texture, SKBitmap> Painted = [];

    public static bool IsSeen(Node node) => SeenPoints(node).Count > 0;

    /// <summary>The points of the screen's grid at which it shows.</summary>
    public static List<Vector2> SeenPoints(Node node)
    {
        if (node.FindAbove<Canvas>() is not null)
            throw new PlayFailure($"{node.Path} is a part of the interface: use \"shown\" for it");
        var cover = InterfaceCover();
        return Targets.FirstUnderRays(node, point => cover(point) || Canvas.NodeAt(point) is not null)
            .Where(hit => hit.Node?.IsWithin(node) == true)
            .Select(hit => hit.Point)
            .ToList();
    }

    /// <summary>Why it is not seen, for a failure: where it is, and what is in front of it.</summary>
    public static string WhyUnseen(Node node)
    {
        if (!node.IsActiveInScene)
            return $"{node.Path} is hidden";
        var hits = Targets.FirstUnderRays(node, _ => false).ToList();
        var reached = hits.Where(hit => hit.Node?.IsWithin(node) == true).Select(hit => hit.Point).ToList();
        if (reached.Count == 0)
        {
            var inFront = hits.Where(hit => hit.Node is not null).GroupBy(hit => hit.Node!.Path)
                .MaxBy(group => group.Count())?.Key;
            var place = Camera.Main.WorldToScreen(node.Position);
            return inFront is null
                ? $"no ray reaches {node.Path}; its middle is at {place.X:0},{place.Y:0} on the screen, at a depth of {place.Z:0.0}"
                : $"{node.Path} is behind {inFront}";
        }
        var cover = InterfaceCover();
        var covering = reached.Select(point => Canvas.NodeAt(point)?.Path ?? (cover(point) ? "what is painted there" : null))
            .Where(path => path is not null).GroupBy(path => path).MaxBy(group => group.Count())?.Key;
        return $"{node.Path} is under the interface ({covering}) at all {reached.Count} points where it shows";
    }

    /// <summary>Whether the interface, as it is drawn now, hides the world at a screen point.</summary>
    static Func<Vector2, bool> InterfaceCover()
    {
        var quads = new List<ScreenQuad>();
        Canvas.Collect(quads);
        return point =>
        {
            var through = 1f;
            foreach (var quad in quads)
            {
                through *= 1 - AlphaAt(quad, point);
                if (through <= 1 - CoveringAlpha)
                    return true;
            }
            return false;
        };
    }

    static float AlphaAt(in ScreenQuad quad, Vector2 point)
    {
        if (quad.Color.A <= 0 || point.X < quad.Clip.X || point.Y < quad.Clip.Y || point.X > quad.Clip.Z || point.Y > quad.Clip.W)
            return 0;
        // Where the point falls across and up the quad, from 0 to 1 each.
        var determinant = quad.Across.X * quad.Up.Y - quad.Across.Y * quad.Up.X;
        if (MathF.Abs(determinant) < 1e-6f)
            return 0;
        var offset = point - quad.Origin;
        var across = (offset.X * quad.Up.Y - offset.Y * quad.Up.X) / determinant;
        var up = (quad.Across.X * offset.Y - quad.Across.Y * offset.X) / determinant;
        if (across is < 0 or > 1 || up is < 0 or > 1)
            return 0;
        var alpha = MathF.Min(1, quad.Color.A);
        if (quad.Texture is not { } texture)
            return alpha;
        var bitmap = Painted.GetValue(texture, picture => picture.Paint());
        var u = quad.Uv.X + across * (quad.Uv.Z - quad.Uv.X);
        var v = quad.Uv.W + up * (quad.Uv.Y - quad.Uv.W);
        var x = Math.Clamp((int)(u * bitmap.Width), 0, bitmap.Width - 1);
        var y = Math.Clamp((int)(v * bitmap.Height), 0, bitmap.Height - 1);
        return alpha * bitmap.GetPixel(x, y).Alpha / 255f;
    }
}
