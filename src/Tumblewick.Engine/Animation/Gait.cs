namespace Tumblewick.Engine;

/// <summary>Ties a cycle to the ground: it turns as fast as its node travels, whoever moves that.</summary>
/// <param name="Stride">The distance that one whole cycle covers, at a scale of 1.</param>
/// <param name="WhenStill">Shown in its place while the node goes nowhere. With none, the cycle runs on the spot.</param>
/// <param name="WhenFast">Shown in its place while the node outruns <paramref name="TopSpeed"/>.</param>
/// <param name="TopSpeed">Units a second, at a scale of 1.</param>
public sealed record Gait(float Stride, Clip? WhenStill = null, Clip? WhenFast = null, float TopSpeed = 3)
{
    // Times the clip's own tempo. Past these the feet slip a little, which looks better than a crawl or a blur.
    const float Slowest = 0.25f;
    const float Fastest = 3;

    internal float CyclesPerSecond(float groundSpeed, float length) => groundSpeed < Odometer.StillSpeed && WhenStill is null
        ? 1 / length
        : Math.Clamp(groundSpeed / Stride, Slowest / length, Fastest / length);
}
