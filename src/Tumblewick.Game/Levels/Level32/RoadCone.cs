namespace Tumblewick.Game;

/// <summary>On the cone: tells the level when a vehicle touches it.</summary>
public sealed class RoadCone : Component, IContactListener
{
    public required Level32 level;

    public void OnContact(Contact contact)
    {
        if (contact.Node.Tag == Vehicle.Tag)
            level.CollideRoadcone();
    }
}
