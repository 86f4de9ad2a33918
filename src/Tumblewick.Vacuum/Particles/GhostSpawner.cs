/*
 * Each frame compares the clock with nextSpawnTime and, once past it, spawns one ghost and sets
 * the next time from the current difficulty.
 */
namespace Tumblewick.Vacuum;

/// <summary>Lets ghosts in along the edge of a rectangle around its node, ever more often.</summary>
public sealed class GhostSpawner : Component
{
    public required Func<Node> ghostPrefab;

    /// <summary>The rectangle's width and depth.</summary>
    public Vector2 spawnPerimeter;

    public float initialDelay;
    public float delayBetweenSpawnsStart;
    public float delayBetweenSpawnsEnd;
    public float timeToMaxDifficulty;

    double nextSpawnTime;

    protected override void OnStart() => nextSpawnTime = initialDelay;

    protected override void OnFrame()
    {
        if (Clock.Time <= nextSpawnTime)
            return;
        Spawn();
        // Runs from 0 at initialDelay to 1 after timeToMaxDifficulty more seconds. The tiny floor
        // keeps a ramp of zero from dividing by zero.
        var difficulty = Maths.Clamp01(((float)Clock.Time - initialDelay) / MathF.Max(timeToMaxDifficulty, float.Epsilon));
        nextSpawnTime = Clock.Time + float.Lerp(delayBetweenSpawnsStart, delayBetweenSpawnsEnd, difficulty);
    }

    static float NearestEdge(float offset) => offset >= 0 ? 0.5f : -0.5f;

    void Spawn()
    {
        var (isFrontOrBack, x, z) = (Dice.Game.Value > 0.5f, Dice.Game.Value - 0.5f, Dice.Game.Value - 0.5f);
        // One axis snaps to an edge and the other stays random: x 0.2 and z -0.1 at front or back
        // give (0.2, -0.5) of the perimeter.
        var offset = spawnPerimeter * (isFrontOrBack ? new Vector2(x, NearestEdge(z)) : new Vector2(NearestEdge(x), z));
        Scene.Spawn(ghostPrefab).At(Node.Position + new Vector3(offset.X, 0.5f, offset.Y));
    }
}
