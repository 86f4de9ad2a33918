namespace Tumblewick.Game;

// Peppering the soup, and shaking the cola.
public sealed partial class DinnerTable
{
    /// <returns>A tween that completes with the pepper's mouth over the bowl.</returns>
    public static Tween TipOver(Node pepper, Node soup)
    {
        pepper.RotateTo(new Vector3(0, -40, 110), 0.5f).Linear();
        return pepper.MoveTo(soup.Position + new Vector3(0.5f, 0.2f, 0.3f), 0.5f).Linear();
    }

    public static Tween PutBack(Node pepper, Vector3 place)
    {
        pepper.RotateTo(Vector3.Zero, 0.5f).Linear();
        return pepper.MoveTo(place, 0.5f).Linear();
    }

    /// <summary>Halfway through, the bottle's body takes on the look and the foam shows.</summary>
    public static IEnumerator<Wait> Shake(Node cola, Node body, Material look, Node foam)
    {
        cola.ShakeRotation(2, degrees: 50);
        cola.Shake(2, strength: 0.2f, vibrato: 50);
        yield return Wait.Seconds(1);

        body.Get<MeshRenderer>().Material = look;
        foam.Show();
    }
}
