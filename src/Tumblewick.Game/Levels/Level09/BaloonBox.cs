namespace Tumblewick.Game;

/// <summary>On the box: keeps the marker under it, and reports coming down on the character.</summary>
public sealed class BaloonBox : Component, IContactListener, ITriggerListener
{
    /// <summary>Any lower, and he has merely run into it.</summary>
    const float LeastHeight = 2;

    public required LevelCtrl9 level9;
    public required Node danger;

    float defaultY;

    public void OnContact(Contact contact) => OnOverlap(contact.Collider);

    public void OnOverlap(Collider other)
    {
        if (other.Node.Tag == "Player" && Node.Position.Y >= LeastHeight)
            level9.BaloonCollide();
    }

    protected override void OnStart() => defaultY = Node.Position.Y;

    protected override void OnFrame()
    {
        if (Node.Position.Y >= defaultY - 1 && Physics.Raycast(new(Node.Position, Vector3.Down), out var below))
            danger.Position = below.Point with { Y = danger.Position.Y };
    }
}
