/*
 * Places viewpoints around a camera tagged as the main one and checks where stepping the stage
 * leaves it. The constructor builds that camera under a shared level node before each test. A test
 * then shows, hides, cuts or retargets viewpoints, lets frames pass, and compares position, yaw or
 * field of view.
 */
namespace Tumblewick.Tests;

public class ViewpointTests : StageTest
{
    readonly Camera camera = new() { FieldOfView = 60 };
    readonly Node level = new("Level");

    public ViewpointTests() => Scene.Add(level).Add("Camera").Tagged(Camera.MainTag).Add(camera);

    [Fact]
    public void TheCameraCutsToTheFirstEasesToTheLastOnAndKeepsWhatATallScreenAdded()
    {
        // The ten degrees added here stay on top of each viewpoint's own angle: 50 gives 60, 30
        // gives 40, and halfway between them 50.
        camera.FieldOfView += 10;
        var wide = level.AddViewpoint("Wide", from: new(0, 0, -10), at: Vector3.Zero, fieldOfView: 50);
        var close = level.AddViewpoint("Close", from: new(-4, 0, 0), at: Vector3.Zero, fieldOfView: 30).Hidden();
        Step();
        AssertCamera(wide.Position, yaw: 0, fieldOfView: 60);

        close.Show();
        Pass(0.35f);
        AssertCamera(new(-2, 0, -5), yaw: 45, fieldOfView: 50);
        Pass(0.4f);
        AssertCamera(close.Position, yaw: 90, fieldOfView: 40);

        wide.Get<Viewpoint>().Cut();
        Step();
        AssertCamera(wide.Position, yaw: 0, fieldOfView: 60);

        // With both hidden halfway through the move back, no viewpoint is left on, and the camera
        // must stay at the midpoint it reached.
        wide.Hide();
        Pass(0.35f);
        close.Hide();
        Pass(1);
        AssertCamera(new(-2, 0, -5), yaw: 45, fieldOfView: 50);
    }

    [Fact]
    public void AViewpointKeepsItsDistanceFromATargetUntilThatIsCleared()
    {
        var runner = level.Add("Runner");
        var viewpoint = level.AddViewpoint("Chase", from: new(0, 3, -8), at: Vector3.Zero).Get<Viewpoint>();
        viewpoint.Follow = runner;
        Step();
        runner.At(5, 0, 0);
        Pass(3);
        AssertNear(new(5, 3, -8), camera.Node.Position);

        viewpoint.Follow = null;
        runner.At(50, 0, 0);
        Pass(1);
        AssertNear(new(5, 3, -8), camera.Node.Position);
    }

    void AssertCamera(Vector3 position, float yaw, float fieldOfView)
    {
        AssertNear(position, camera.Node.Position);
        Assert.Equal(yaw, camera.Node.Euler.Y, tolerance: 0.1f);
        Assert.Equal(fieldOfView, camera.FieldOfView, tolerance: 0.01f);
    }
}
