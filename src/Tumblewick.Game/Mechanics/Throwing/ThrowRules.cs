namespace Tumblewick.Game;

/// <summary>How a drag becomes a throw, which differs from level to level.</summary>
/// <param name="Divisor">Pixels of drag for each unit of power.</param>
/// <param name="ReleaseFactor">The ball's speed for each unit of power, when the player throws it.</param>
/// <param name="HintLift">How far above its start the hint's drag is taken to end, in pixels.</param>
public sealed record ThrowRules(float Divisor, float ReleaseFactor, float HintLift)
{
    public static ThrowRules Level10 { get; } = new(15, 1.4f, HintLift: 100) { HidesOutline = true };
    public static ThrowRules Level40 { get; } = new(30, 1.4f, HintLift: 200) { MostPower = 10, HintAimNote = "ffffffff" };
    public static ThrowRules Level48 { get; } = new(30, 1.4f, HintLift: 50) { MostPower = 10 };
    public static ThrowRules Level49 { get; } = new(5, 2, HintLift: 0) { LogsHintPower = true };

    public float MostPower { get; init; } = float.PositiveInfinity;

    /// <summary>The ball loses its outline as it is thrown.</summary>
    public bool HidesOutline { get; init; }

    /// <summary>A debug line for each frame in which the hint aims.</summary>
    public string? HintAimNote { get; init; }

    public bool LogsHintPower { get; init; }
}
