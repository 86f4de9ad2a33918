namespace Tumblewick.Game;

/// <summary>Tells the level what the bottle has met.</summary>
public sealed class ColaBottle : Component, IContactListener
{
    public required Level37 level;

    public void OnContact(Contact contact)
    {
        Log.Debug(contact.Node.Tag);
        if (contact.Node.Tag == "Player")
            level.HitPlayer();
        else if (contact.Node.Tag == Sets.FloorTag)
            level.HitFloor();
    }
}
