// There is one stage at a time, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Tumblewick.Tests;

/// <summary>A fresh stage for each test. An error that is logged and not taken out of <see cref="Logged"/> fails it.</summary>
public abstract class StageTest : IDisposable
{
    protected StageTest(Stage? stage = null)
    {
        Log.Sink = Logged;
        Stage = stage ?? new();
    }

    protected Stage Stage { get; }
    protected RecordingLog Logged { get; } = new();

    public virtual void Dispose()
    {
        Stage.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Logged.Errors);
    }

    protected static Node AddNode(string name = "Node") => Scene.Add(new(name));

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(expected.DistanceTo(actual) <= tolerance, $"Expected {expected}, got {actual}.");

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Stage.Step();
    }

    protected void Click(string node) => Click(Scene.Find(node)!.Position.XY);

    protected void Click(Vector2 point)
    {
        Stage.Input.Press(point);
        Stage.Input.Release(point);
        Step(2);
    }

    protected void Pass(float seconds) => Step((int)MathF.Round(seconds * Clock.FramesPerSecond));
}
