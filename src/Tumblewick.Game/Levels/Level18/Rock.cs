namespace Tumblewick.Game;

/// <summary>On the rock: tells the level what it has run into.</summary>
public sealed class Rock : Component, IContactListener
{
    public required LevelCtrl18 level;

    bool isTreeHited;
    Vector3 approach;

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

    protected override void OnPhysicsStep() => approach = Node.Get<Body>().Velocity;

    // Whatever it met stood firm until this moment, and would have stopped it dead.
    void PloughOn() => Node.Get<Body>().Velocity = approach * 0.55f;
}
