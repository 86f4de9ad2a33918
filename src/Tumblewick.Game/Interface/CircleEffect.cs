namespace Tumblewick.Game;

/// <summary>The ring that a tap leaves. Each time its node is shown it plays its frames, and then hides the node.</summary>
public sealed class CircleEffect : Component
{
    public required IReadOnlyList<Texture> sprites;

    /// <summary>Seconds a frame.</summary>
    public float delay = 0.1f;

    int index;

    public void PlayAnimation()
    {
        StopRoutines();
        index = 0;
        Run(Play(Node.Get<Image>()));
    }

    protected override void OnActivate() => PlayAnimation();

    IEnumerator<Wait> Play(Image image)
    {
        // Or it would open on the frame at which it was last cut short.
        image.Texture = sprites[0];
        while (index < sprites.Count)
        {
            yield return Wait.Seconds(delay);
            image.Texture = sprites[index++];
        }
        Node.Hide();
    }
}
