namespace Tumblewick.Game;

/// <summary>
/// The liquid of a bottle that is poured, as three children that are stretched along their z scale: "Gauge", the level in a
/// window in its side; "Spurt", which reaches out of its mouth; and "Swell", which wells up around that.
/// </summary>
public static class Pouring
{
    /// <summary>The z scale at which a spurt or a swell is out of sight, inside the neck.</summary>
    public const float DrawnBack = 2;

    /// <summary>The z scale of the gauge once some has been poured.</summary>
    public const float LowLevel = 18;

    const float FullLevel = 36;
    const float LengthPerScale = 0.005f;

    /// <param name="side">How far the bottle's side is from its axis.</param>
    /// <param name="mouth">The height of its mouth.</param>
    public static Node WithLiquid(this Node bottle, Color color, float side, float mouth)
    {
        bottle.Add(Column("Gauge", radius: 0.025f, color)).At(side - 0.01f, 0.06f).Scaled(1, 1, FullLevel);
        bottle.Add(Column("Spurt", radius: 0.026f, color)).At(0, mouth - 0.03f).Scaled(1, 1, DrawnBack);
        bottle.Add(Column("Swell", radius: 0.04f, color)).At(0, mouth - 0.03f).Scaled(1, 1, DrawnBack);
        return bottle;
    }

    /// <summary>The liquid runs to the mouth.</summary>
    /// <returns>A tween that completes as it gets there.</returns>
    public static Tween Begin(Node gauge, Node spurt, Node swell)
    {
        gauge.ScaleZTo(LowLevel, 0.5f).Linear();
        spurt.ScaleZTo(30, 0.5f).Linear();
        return swell.ScaleZTo(15, 0.5f).Linear();
    }

    /// <summary>What is left draws back into the neck.</summary>
    public static void End(Node spurt, Node swell)
    {
        spurt.ScaleZTo(DrawnBack, 0.5f).Linear();
        swell.ScaleZTo(DrawnBack, 0.5f).Linear().Delay(0.3f);
    }

    static Node Column(string name, float radius, Color color) => Model.Build(name, m =>
        m.Capsule(radius, 0.2f, color).Scaled(1, LengthPerScale / 0.2f, 1).AlongZ().At(0, 0, LengthPerScale / 2))
        .Turned(-90, 0, 0);
}
