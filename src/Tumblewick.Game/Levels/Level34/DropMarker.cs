namespace Tumblewick.Game;

/// <summary>Keeps level with the pointer along the street, from when it is shown until that press ends.</summary>
public sealed class DropMarker(Level level) : Component
{
    const float MostBehind = 4;
    const float MostAhead = 13;

    protected override void OnActivate() => FollowPointer();

    protected override void OnFrame()
    {
        if (Pointer.IsHeld)
            FollowPointer();
        else
            Enabled = false;
    }

    void FollowPointer()
    {
        var ray = Camera.Main.RayThrough(Pointer.Position);

        // A pointer above the horizon is as far up the street as can be.
        var onGround = ray.Origin + ray.Direction * (ray.Origin.Y / MathF.Max(-ray.Direction.Y, 0.01f));
        var him = level.player.Position.X;
        Node.Position = Node.Position with { X = Math.Clamp(onGround.X, him - MostBehind, him + MostAhead) };
    }
}
