namespace Tumblewick.Game;

/// <summary>On the train: shows a warning from when its doors have shut until it moves off. That is the time to throw.</summary>
public sealed class DepartureSignal(Node doorLeaf, Node warning) : Component
{
    readonly float shutAt = doorLeaf.LocalPosition.Z;
    Vector3? stoppedAt;

    protected override void OnFrame()
    {
        var isShut = MathF.Abs(doorLeaf.LocalPosition.Z - shutAt) < 0.25f;
        if (!isShut)
            stoppedAt = Node.Position;
        else if (stoppedAt != Node.Position)
            stoppedAt = null;
        warning.Active = isShut && stoppedAt is not null;
    }
}
