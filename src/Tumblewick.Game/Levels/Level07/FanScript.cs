namespace Tumblewick.Game;

/// <summary>On the ceiling fan: tells the level when it meets the character.</summary>
public sealed class FanScript : Component, ITriggerListener, IContactListener
{
    public required LevelCtrl7 level7;

    public void OnOverlap(Collider other)
    {
        Log.Debug(other.Node.Tag);
        Report(other.Node);
    }

    public void OnContact(Contact contact) => Report(contact.Node);

    void Report(Node other)
    {
        if (other.Tag == "Player")
            level7.FanCollide();
    }
}
