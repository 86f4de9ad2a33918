namespace Tumblewick.Game;

/// <summary>On the clock: sends the plate flying when it lands on it.</summary>
public sealed class Clock2 : Component, IContactListener
{
    bool isColide;

    public void OnContact(Contact contact)
    {
        if (isColide || contact.Node.Name != "Plate2")
            return;
        isColide = true;
        Log.Debug("Collide clock..");
        contact.Body?.AddImpulse(new(-4, 0, 0));
    }
}
