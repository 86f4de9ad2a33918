namespace Tumblewick.Game;

/// <summary>
/// A simpler throw than <see cref="DrawProjection"/>, for a ball whose body is free: a press on it lobs it toward the character,
/// as hard as the level's slider says.
/// </summary>
public sealed class ThrowBallController : Component, IGrabListener, IContactListener, ITriggerListener
{
    // How far above his feet it is aimed.
    const float Loft = 6;

    public required LevelCtrl10 level10;

    bool isthrow;
    bool isHeadCollide;

    public void OnGrab()
    {
        if (isthrow || level10.power is not { } power)
            return;
        Node.HideOutline();
        isthrow = true;
        Node.Get<Body>().AddForce((level10.player.Position + Vector3.Up * Loft - Node.Position) * power.Value);
    }

    public void OnContact(Contact contact)
    {
        if (!isthrow || isHeadCollide)
            return;
        isHeadCollide = contact.Node.Tag == "Head";
        level10.ballCollide(isHeadCollide);
    }

    public void OnOverlap(Collider other)
    {
        if (isthrow)
            level10.ballCollide(false);
    }
}
