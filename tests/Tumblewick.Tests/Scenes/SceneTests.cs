/*
 * Checks the scene's promises about order and lifetime: when a component's hooks run, what a load
 * or a hidden node ends, how waits add up, and how placement and input come through. Many tests
 * hang a Probe on a node and drive the stage by frames; its hooks write words into a list, so
 * order can be compared as text. Probes whose hooks don't matter get a throwaway list, which keeps
 * the shared one clear.
 */
namespace Tumblewick.Tests;

public sealed class SceneTests : StageTest
{
    readonly List<string> calls = [];

    [Fact]
    public void AFrameRunsInThePromisedOrder()
    {
        Step();
        var probe = AddNode().Add(new Probe(calls));
        probe.After(0, () => calls.Add("routine"));
        // Destruction is asked for in the tween step, yet animate and late still follow: the node
        // goes at the end of the frame.
        probe.Node.MoveTo(Vector3.One, 0).Then(() => calls.Add("tween")).Then(probe.Node.Destroy);

        Step();

        Assert.Equal(
            "create activate start physics frame routine tween animate late deactivate destroy", string.Join(' ', calls));
    }

    [Fact]
    public void ACopyIsToldOnlyOnceItIsWholeAndActive()
    {
        Scene.DefineTemplate("Things/Box", () =>
        {
            var box = new Node("Box");
            box.Add("Lid").Hidden().Add(new Probe(calls));
            return box;
        });

        var copy = Scene.Spawn("Things/Box");
        Step();
        Assert.Equal("Box(Clone)", copy.Name);
        Assert.Empty(calls);

        // The lid was copied hidden, so its probe has heard nothing, and neither has the
        // template's own. Showing it calls both hooks at once, with no frame between.
        copy.Child("Lid").Show();
        Assert.Equal(["create", "activate"], calls);
    }

    [Fact]
    public void ALoadEndsTheOldScenesWorkButNotAKeptNodes()
    {
        Scene.Define(() => AddNode("New"));
        var (kept, old) = (AddNode("Kept").Add(new Probe([])), AddNode("Old").Add(new Probe([])));
        Scene.Keep(kept.Node);
        kept.After(0.5f, () => calls.Add("kept"));
        old.After(0.5f, () => calls.Add("old routine"));
        old.Node.MoveTo(Vector3.One, 0.5f).Then(() => calls.Add("old tween"));
        // This sequence is tied to no node, and the load must end it all the same.
        Tween.Sequence().AppendWait(0.5f).Then(() => calls.Add("old sequence"));

        Scene.LoadInBackground(0);
        Pass(1);
        old.Node.Destroy();

        Assert.Equal(["kept"], calls);
        Assert.Equal(["Kept", "New"], Scene.Roots.Select(node => node.Name));
        Assert.True(old.Node.IsDestroyed);
    }

    [Fact]
    public void ChainedWaitsDoNotDriftAndStandStillAtTimeScaleZero()
    {
        // A hundred waits of 0.11 s make 11 s. The passes of 5 and 5.95 s stop just short of that,
        // the 20 s at scale zero count for nothing, and the last 0.05 s completes it. Waits that
        // each started a little late would add up and miss the mark.
        var routine = AddNode().Add(new Probe([])).Run(Waits(count: 100, seconds: 0.11f));
        Pass(5);
        Clock.TimeScale = 0;
        Pass(20);
        Clock.TimeScale = 1;
        Pass(5.95f);
        Assert.True(routine.IsRunning);

        Pass(0.05f);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void ARoutineEndsWhenItsNodeIsSwitchedOffOrItThrows()
    {
        var (first, second) = (AddNode().Add(new Probe([])), AddNode("Thrower").Add(new Probe(calls)));
        first.After(0.1f, () => Assert.Fail("resumed"));
        first.Node.Hide();
        first.Node.Show();
        // The exception ends this routine alone; the call due later on the same probe must still
        // come.
        second.After(0.1f, () => throw new InvalidOperationException("boom"));
        second.CallByName("Ring", 0.2f);

        Pass(1);

        // The error has to be taken out of the queue, since one left there fails the test on
        // disposal.
        Assert.True(Logged.Errors.TryDequeue(out var error));
        Assert.Contains("Probe on Thrower", error);
        Assert.Contains("ring", calls);
    }

    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(30, 90, 70, 0.866f, -0.5f, 0)]
    [InlineData(310, 200, 15, -0.22f, 0.766f, -0.604f)]
    public void EulerAnglesRollThenPitchThenYaw(float pitch, float yaw, float roll, float x, float y, float z)
    {
        // Forward is (sin yaw * cos pitch, -sin pitch, cos yaw * cos pitch), so pitch 30 and yaw
        // 90 give (0.866, -0.5, 0). Roll doesn't show in it, which is why the angles are read back
        // too.
        var node = new Node().Turned(pitch, yaw, roll);

        AssertNear(new(x, y, z), node.Forward);
        AssertNear(new(pitch, yaw, roll), node.Euler, 0.05f);
    }

    [Fact]
    public void ANewParentKeepsTheWorldPlacement()
    {
        var node = AddNode().At(1, 2, 3).Turned(10, 20, 30);
        var parent = AddNode().At(5, 0, 0).Turned(90).Scaled(2);

        node.SetParent(parent);
        AssertNear(new(1, 2, 3), node.Position);
        AssertNear(new(10, 20, 30), node.Euler, 0.05f);
        AssertNear(new(0.5f), node.LocalScale);

        parent.Position += Vector3.Up;
        AssertNear(new(1, 3, 3), node.Position);
    }

    [Fact]
    public void ClicksQuickerThanAFrameAllArrive()
    {
        for (var x = 0; x < 3; x++)
        {
            Stage.Input.Press(new Vector2(x, 0));
            Stage.Input.Release(new Vector2(x, 0));
        }

        // Six edges take six frames at one each; a press and release in the same frame would be
        // noted as down only.
        for (var frame = 0; frame < 8; frame++)
        {
            Step();
            if (Pointer.WentDown || Pointer.WentUp)
                calls.Add($"{(Pointer.WentDown ? "down" : "up")}{Pointer.Position.X}");
        }

        Assert.Equal("down0 up0 down1 up1 down2 up2", string.Join(' ', calls));
    }

    static IEnumerator<Wait> Waits(int count, float seconds)
    {
        for (var i = 0; i < count; i++)
            yield return Wait.Seconds(seconds);
    }

    sealed class Probe(List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add("create");
        protected override void OnActivate() => calls.Add("activate");
        protected override void OnStart() => calls.Add("start");
        protected override void OnPhysicsStep() => calls.Add("physics");
        protected override void OnFrame() => calls.Add("frame");
        protected override void OnAnimate() => calls.Add("animate");
        protected override void OnLateFrame() => calls.Add("late");
        protected override void OnDeactivate() => calls.Add("deactivate");
        protected override void OnDestroy() => calls.Add("destroy");

        void Ring() => calls.Add("ring");
    }
}
