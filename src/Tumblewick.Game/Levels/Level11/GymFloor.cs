namespace Tumblewick.Game;

/// <summary>On a floor's collider: shows an effect where a weight plate lands, and one twice the size for a spine.</summary>
public sealed class GymFloor : Component, IContactListener
{
    public const string PlateTag = "Plate";

    public required Func<Node> vfx;

    public void OnContact(Contact contact)
    {
        if (contact.Node.Tag == PlateTag)
            ShowEffect(contact.Point, scale: 1);
        if (contact.Node.Name == "rig: Spine")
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
