namespace Tumblewick.Game;

public static class Level04Props
{
    static Clip Spreading => field ??= new KeyPoses().Scale("Water", 0.3f, 1, 0.3f).Move("Water", z: 1)
        .At(0.6f, Ease.OutQuad).Scale("Water", 1).Move("Water")
        .Then(new KeyPoses().At(0.9f).Scale("Water", 1.03f, 1, 0.98f).Loop(1.8f));

    /// <summary>About 3.5 wide and 4.5 deep. It spreads from its far end when it is shown, and goes on lapping.</summary>
    public static Node Flood() => Model.Build("Flood", m =>
    {
        var water = m.Part("Water").Glossy();
        (float X, float Z, float Radius)[] pools =
        [
            (0, 1, 1.2f), (-0.55f, 0, 1.15f), (0.6f, -0.2f, 1.15f),
            (0.6f, -1.2f, 1.1f), (-0.5f, -1.15f, 0.7f), (1.8f, -1.7f, 0.22f),
        ];
        foreach (var (x, z, radius) in pools)
        {
            water.Disc(radius + 0.06f, Palette.White).At(x, 0.02f, z);
            water.Disc(radius, Palette.Water).At(x, 0.03f, z);
            water.Arc(radius * 0.55f, 0.018f, 200, 280, Palette.Sky).Turned(90, 0, 0).At(x, 0.03f, z);
        }
    }).With(new Animator(Spreading));

    public static Node FullBasin() =>
        Model.Build("FullBasin", m => m.Disc(0.35f, Palette.Water).At(0, 0.905f).Scaled(1.25f, 1, 0.95f));
}
