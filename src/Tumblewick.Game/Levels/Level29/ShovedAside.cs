namespace Tumblewick.Game;

/// <summary>On the computer mouse: it skips out of the way when the trap comes for its place.</summary>
public sealed class ShovedAside : Component
{
    public required Node By;

    /// <summary>Where it lands, from where it was.</summary>
    public required Vector3 Hop;

    protected override void OnFrame()
    {
        if (Node.Position.DistanceTo(By.Position) > 0.35f)
            return;
        Node.HopTo(Node.Position + Hop, height: 0.3f, seconds: 0.4f);
        Node.Spin(new(0, 310, 0), 0.4f);
        Enabled = false;
    }
}
