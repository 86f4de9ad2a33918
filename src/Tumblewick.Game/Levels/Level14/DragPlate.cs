namespace Tumblewick.Game;

/// <summary>On the whole plate: gives way to its pieces when it reaches the floor.</summary>
public sealed class DragPlate : Component, IContactListener
{
    public required LevelCtrl14 level;

    bool isFellOnFloor;

    public void OnContact(Contact contact)
    {
        if (isFellOnFloor || contact.Node.Tag != Sets.FloorTag)
            return;
        level.plateExplosion.Position = Node.Position;
        level.plateContainer.Position = Node.Position with { Y = level.plateContainer.Position.Y };
        level.PlateFellOnFloor();
        isFellOnFloor = true;
        Node.Destroy();
    }
}
