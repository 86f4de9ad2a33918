namespace Tumblewick.Engine;

/// <summary>What an interface node inherits from those above it, besides its placement.</summary>
struct Surroundings
{
    static readonly Color Dimmed = new(0.92f, 0.92f, 0.96f, 0.55f);

    Color tint;
    Vector4 clip;
    Matrix3x2 squash;

    public static Surroundings Plain => new()
    {
        tint = Color.White,
        clip = new(0, 0, Screen.Width, Screen.Height),
        squash = Matrix3x2.Identity,
    };

    /// <summary>From a node's own space to screen pixels, with depth left out.</summary>
    public static Matrix3x2 Flatten(Node node)
    {
        ref readonly var world = ref node.WorldMatrix;
        return new(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
    }

    /// <summary>Takes in what the node adds. False when neither it nor anything below it can be seen.</summary>
    public bool Enter(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case CanvasGroup { IsRunning: true } group:
                    tint = tint.WithAlpha(tint.A * Maths.Clamp01(group.Alpha));
                    break;
                case Button button:
                    tint *= button.Interactable ? Color.White : Dimmed;
                    squash = Matrix3x2.CreateScale(button.Squash, node.Position.XY) * squash;
                    break;
                case ScrollStrip strip:
                    Narrow(node.Position.XY, Vector2.Abs(strip.Area * node.WorldScale.XY) / 2);
                    break;
            }
        }
        return tint.A > 0;
    }

    public readonly bool Shows(Vector2 point) => point.X >= clip.X && point.Y >= clip.Y && point.X <= clip.Z && point.Y <= clip.W;

    public readonly Matrix3x2 ToScreen(Node node) => Flatten(node) * squash;

    /// <summary>Adds a rectangle, given by its bottom left corner and size, unless none of it would show.</summary>
    public readonly void Add(
        List<ScreenQuad> into, in Matrix3x2 toScreen, Texture? texture, Vector2 corner, Vector2 size, Color color)
    {
        var origin = Vector2.Transform(corner, toScreen);
        var across = Vector2.TransformNormal(new(size.X, 0), toScreen);
        var up = Vector2.TransformNormal(new(0, size.Y), toScreen);
        var middle = origin + (across + up) / 2;
        var reach = (Vector2.Abs(across) + Vector2.Abs(up)) / 2;
        var (low, high) = (middle - reach, middle + reach);
        if (color.A > 0 && reach is { X: > 0, Y: > 0 } && high.X > clip.X && high.Y > clip.Y && low.X < clip.Z && low.Y < clip.W)
            into.Add(new(texture, origin, across, up, new(0, 0, 1, 1), color * tint, clip));
    }

    void Narrow(Vector2 middle, Vector2 reach)
    {
        var low = Vector2.Max(new(clip.X, clip.Y), middle - reach);
        var high = Vector2.Max(low, Vector2.Min(new(clip.Z, clip.W), middle + reach));
        clip = new(low.X, low.Y, high.X, high.Y);
    }
}
