using System.Runtime.CompilerServices;

namespace Tumblewick.Game;

/// <summary>Jitters its node around the place where it started, by an amount that all of its kind share and wear down.</summary>
public sealed class Screenshake : Component
{
    const float LossPerFrame = 0.02f;

    static readonly ConditionalWeakTable<Stage, StrongBox<float>> Amounts = [];

    Vector3 StartingPosition;

    /// <summary>In world units. Every run of the application begins with none.</summary>
    public static ref float ShakeAmount => ref Amounts.GetOrCreateValue(Stage.Current).Value;

    protected override void OnStart() => StartingPosition = Node.Position;

    protected override void OnFrame()
    {
        ShakeAmount -= ShakeAmount * LossPerFrame;
        Node.Position = StartingPosition + Dice.Effects.OnSphere() * ShakeAmount;
    }
}
