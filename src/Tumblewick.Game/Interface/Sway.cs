namespace Tumblewick.Game;

/// <summary>Keeps an ornament gently moving. It owns its node's scale and rotation, and no killing of tweens stops it.</summary>
sealed class Sway : Component
{
    Vector3 restingScale;
    float restingAngle;
    float seconds;

    /// <summary>Seconds for one swing there and back.</summary>
    public float Period { get; init; } = 1.2f;

    /// <summary>The share of a swing by which it lags.</summary>
    public float Lag { get; init; }

    /// <summary>The share by which it grows and shrinks.</summary>
    public float Swell { get; init; }

    /// <summary>Degrees that it rocks to each side.</summary>
    public float Rock { get; init; }

    /// <summary>Degrees a second that it keeps turning.</summary>
    public float Spin { get; init; }

    protected override void OnCreate() => (restingScale, restingAngle) = (Node.LocalScale, Node.LocalEuler.Z);

    protected override void OnFrame()
    {
        seconds += Clock.DeltaTime;
        var swing = MathF.Sin((seconds / Period - Lag) * MathF.Tau);
        Node.Turned(0, 0, restingAngle + Rock * swing + Spin * seconds).LocalScale = restingScale * (1 + Swell * swing);
    }
}
