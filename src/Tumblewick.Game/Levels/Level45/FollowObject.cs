namespace Tumblewick.Game;

/// <summary>Faces its target and makes straight for it.</summary>
public sealed class FollowObject : Component
{
    public Node? target;

    /// <summary>Units a second.</summary>
    public float speed;

    protected override void OnFrame()
    {
        if (target is not { IsDestroyed: false })
            return;
        Node.LookAt(target);
        Node.Position = Node.Position.MovedToward(target.Position, speed * Clock.DeltaTime);
    }
}
