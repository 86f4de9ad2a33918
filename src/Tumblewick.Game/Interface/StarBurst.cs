/*
 * Runs each burst from a clock that showing the node resets: OnActivate poses the start, OnFrame
 * turns the elapsed seconds into an age from 0 to just below 1, and Pose derives positions, sizes
 * and opacity from that age alone.
 */
namespace Tumblewick.Game;

/// <summary>Rays flash and stars fly out each time its node is shown. Then it hides the node.</summary>
sealed class StarBurst(Node rays, Node[] stars) : Component
{
    const int StarCount = 10;
    const float Seconds = 0.8f;

    float seconds;

    public static Node Build(string name)
    {
        var node = new Node(name).Hidden();
        var rays = node.Add(Skin.Picture(Skin.Rays, "Rays"));
        Node[] stars = [.. Enumerable.Range(0, StarCount).Select(index => node.Add(Star(Palette.Bright(index))))];
        return node.With(new StarBurst(rays, stars));
    }

    protected override void OnActivate() => Pose(seconds = 0);

    protected override void OnFrame()
    {
        seconds += Clock.DeltaTime;
        if (seconds < Seconds)
            Pose(seconds / Seconds);
        else
            Node.Hide();
    }

    static Node Star(Color color) => new Node("Star").With(new Image(Icons.Star.Sized(38)) { Color = color });

    void Pose(float age)
    {
        // The cube keeps things large until late: at half time the size is still 1 - 0.125 =
        // 0.875.
        var (reach, size) = (Ease.OutQuad.At(age), 1 - age * age * age);
        rays.Turned(0, 0, 50 * age).Scaled(0.3f + 0.4f * reach).Get<Image>().Alpha = size;
        for (var i = 0; i < stars.Length; i++)
        {
            // SinCos gives the sine first. Ten stars stand 36 degrees apart on an ellipse that
            // grows from 62 by 56 towards 142 by 70.
            var (up, across) = MathF.SinCos(i * MathF.Tau / stars.Length);
            stars[i].At(across * (62 + 80 * reach), up * (56 + 14 * reach)).Turned(0, 0, 200 * age).Scaled(size);
        }
    }
}
