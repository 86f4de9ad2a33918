namespace Tumblewick.Game;

/// <summary>On the train: tells the level when it first touches any part of him.</summary>
public sealed class Train : Component, IContactListener
{
    public required Level48 level;

    bool isHitPlayer;

    public void OnContact(Contact contact)
    {
        if (isHitPlayer || contact.Node.Tag is not (BodyParts.BoneTag or "Head"))
            return;
        isHitPlayer = true;
        level.TrainHitPlayer();
    }
}
