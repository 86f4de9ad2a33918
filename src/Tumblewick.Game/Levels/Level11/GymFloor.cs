namespace Tumblewick.Game;

/// <summary>On a floor's collider: an effect where a weight plate lands, and one twice the size where a back does.</summary>
public sealed class GymFloor : Component, IContactListener
{
    public const string PlateTag = "Plate";

    public required Func<Node> vfx;

    public void OnContact(Contact contact)
    {
        if (contact.Node.Tag == PlateTag)
            ShowEffect(contact.Point, scale: 1);
        // The back of a fallen character is his chest bone. This once asked for a bone name that no figure of ours has,
        // so a body landing on the floor never raised its dust.
        if (contact.Node.Name == Anatomy.NameOf(Rig.Chest))
            ShowEffect(contact.Point, scale: 2);
    }

    void ShowEffect(Vector3 point, float scale)
    {
        var effect = vfx();
        effect.LocalScale *= scale;
        effect.Show();
        effect.PlayAt(point);
    }
}
