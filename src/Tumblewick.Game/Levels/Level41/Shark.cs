namespace Tumblewick.Game;

/// <summary>One of the barrel's sharks. It faces the way it is going until it has a target, and then keeps to that.</summary>
public sealed class Shark : Component
{
    public Node? target;

    Vector3 lastPosition;

    protected override void OnStart() => lastPosition = Node.Position;

    protected override void OnFrame()
    {
        if (target is not null)
            Node.Position = target.Position;
        else
            Node.LookAt(Node.Position * 2 - lastPosition);
        lastPosition = Node.Position;
    }
}
