namespace Tumblewick.Game;

/// <summary>Shows where a push would send a body. Left to itself it shows a sample push on its own body.</summary>
public sealed class DrawTrajectory(LineRenderer? lineRenderer = null) : Component
{
    const int lineSegmentCount = 20;

    static readonly Vector3 SampleForce = new(250);

    Body? body;

    /// <summary>The one created last.</summary>
    public static DrawTrajectory? Instance { get; private set; }

    /// <summary>The path from a force that acts for one step, up to a little before the body is back at its height.</summary>
    public void UpdateTrajectory(Vector3 forceVector, Body rigidbody, Vector3 startingPoint)
    {
        if (lineRenderer is null)
            return;
        var velocity = forceVector / rigidbody.Mass * Clock.PhysicsStep;
        var flightTime = -2 * velocity.Y / Physics.Gravity.Y;
        var linePoints = lineRenderer.Points;
        linePoints.Clear();
        for (var i = 0; i < lineSegmentCount; i++)
            linePoints.Add(Flight.At(startingPoint, velocity, flightTime * i / lineSegmentCount));
    }

    public void HideLine() => lineRenderer?.Points.Clear();

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => body = Node.Find<Body>();

    protected override void OnFrame()
    {
        if (body is not null)
            UpdateTrajectory(SampleForce, body, Node.Position);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
