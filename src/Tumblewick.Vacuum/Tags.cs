namespace Tumblewick.Vacuum;

static class Tags
{
    /// <summary>Neither the player nor the vacuum's head kicks a thing with this tag.</summary>
    public const string IgnoreForce = "IgnoreForce";

    public static Body? KickableBody(this Contact contact) => contact.Node.Tag == IgnoreForce ? null : contact.Body;
}
