namespace Tumblewick.Game;

/// <summary>On the rock: tells the level what it has run into.</summary>
public sealed class Rock : Component, IContactListener
{
    public required LevelCtrl18 level;

    bool isTreeHited;
    float topSpeed;

    public void OnContact(Contact contact)
    {
        if (contact.Node.Tag == BodyParts.BoneTag)
        {
            level.HitPlayer();
            PloughOn();
            Destroy();
        }
        else if (contact.Node.Name == "Tree" && !isTreeHited)
        {
            isTreeHited = true;
            level.HitTree();
            PloughOn();
        }
    }

    protected override void OnPhysicsStep() => topSpeed = MathF.Max(topSpeed, -Node.Get<Body>().Velocity.Z);

    // Whatever it met stood firm until this moment, and would have stopped it dead. It bounds on instead.
    void PloughOn() => Node.Get<Body>().Velocity = new(0, 3.6f, topSpeed * -0.8f);
}
