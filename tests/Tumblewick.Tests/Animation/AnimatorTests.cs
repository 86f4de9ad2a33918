/*
 * Tests the animator on a figure with a single bone and a small repertoire of made-up clips. Each
 * clip lifts the bone to a height of its own, so a test can tell what is posed from the bone's y
 * as well as from the name of the clip showing. Spawn puts the figure into the scene and runs one
 * frame; after that, the tests drive time with Step and Pass. Between them they cover the choice
 * of clips, gait, root motion, late spawning, switching off and events.
 */
namespace Tumblewick.Tests;

public sealed class AnimatorTests : StageTest
{
    static readonly Clip Idle = Raised("Idle", 0).Loop(1);
    static readonly Clip Run = Raised("Run", 2).Loop(0.5f).Paced(new(Stride: 2));
    /// <summary>
    /// A stride is the ground covered in one round. Walk gives way to Idle when the figure stands
    /// still and to Run when it moves fast.
    /// </summary>
    static readonly Clip Walk = Raised("Walk", 1).Loop(1).Paced(new(Stride: 1, WhenStill: Idle, WhenFast: Run));
    static readonly Clip Stairs = Raised("Stairs", 3).Loop(1);
    static readonly Clip Sitting = Raised("Sitting", 4).Loop(1).Leaving(Posture.Seated);

    /// <summary>
    /// Where a trigger is listed twice, the entry with a from serves a figure in that posture:
    /// "stand" plays Stand for one that sits, and just Idle for one on its feet.
    /// </summary>
    static readonly Repertoire Moves = new Repertoire(Idle)
        .While("walk", Walk)
        .While("stairs", Stairs)
        .On("idle", Idle)
        .On("sit", Raised("Sit", 5).Then(Sitting).Leaving(Posture.Seated))
        .On("sit", Sitting, from: Posture.Seated)
        .On("stand", Idle)
        .On("stand", Raised("Stand", 6).ThenRest(), from: Posture.Seated)
        .On("shrug", Raised("Shrug", 7).ThenRest())
        .On("fall", Raised("Fall", 8).Hold());

    readonly Node figure = new("Figure");
    /// <summary>
    /// It sits two levels down, and clips find it by name. They move only its y, so its x of 1
    /// shows that the rest of its place is kept.
    /// </summary>
    readonly Node bone;

    public AnimatorTests() => bone = figure.Add("Body").Add("Bone").At(1, 0, 0);

    // "+x" and "-x" set a bool, a number waits that many seconds, and anything else is a trigger.
    [Theory]
    [InlineData("+walk fall 2", "Fall")]
    [InlineData("fall +walk 2", "Fall")]
    [InlineData("+walk 1 -walk shrug 0.2", "Shrug")]
    [InlineData("+walk 1 shrug 1", "Walk")]
    [InlineData("sit 1 sit 0.1", "Sitting")]
    [InlineData("sit 1 stand 0.2 +walk 0.1", "Walk")]
    [InlineData("sit 1 stand shrug 0.2", "Stand")]
    [InlineData("sit 1 stand shrug 0.7", "Shrug")]
    [InlineData("stand shrug 0.2", "Shrug")]
    [InlineData("+walk 1 sit 1 +walk 0.1", "Walk")]
    [InlineData("fall 1 idle +walk 0.1", "Walk")]
    [InlineData("+stairs +walk 1", "Walk")]
    [InlineData("+stairs +walk 1 -walk 0.1", "Stairs")]
    [InlineData("walk 1", "Walk")]
    [InlineData("walk 1 -walk 0.1", "Idle")]
    public void OverlappingParametersSettleOnTheClipThatWasMeant(string script, string expected)
    {
        // The script never moves the figure. With root motion the walk carries it, so Walk is not
        // taken for standing still.
        var animator = Spawn(new(Moves) { ApplyRootMotion = true });
        // In "sit 1 stand shrug 0.2" Stand is still playing and the shrug waits; after 0.7 seconds
        // Stand is over and Shrug shows. A bare "walk" is sent as a trigger, yet switches the walk
        // on until "-walk".
        foreach (var word in script.Split(' '))
        {
            if (word[0] is '+' or '-')
                animator.SetBool(word[1..], word[0] == '+');
            else if (float.TryParse(word, out var seconds))
                Pass(seconds);
            else
                animator.SetTrigger(word);
        }
        Assert.Equal(expected, animator.Showing!.Name);
    }

    [Theory]
    [InlineData(0, 1, "Idle", 1)]
    [InlineData(0.6f, 1, "Walk", 0.6f)]
    [InlineData(4, 2, "Walk", 2)]
    [InlineData(5, 1, "Run", 2.5f)]
    [InlineData(20, 1, "Run", 6)]
    public void AGaitFollowsTheGround(float speed, float scale, string expected, float cyclesPerSecond)
    {
        figure.Scaled(scale);
        // A paced clip takes its rate from the ground and not from Speed: at 0.6 with a stride of
        // 1 it makes 0.6 rounds a second, not 1.8. Scale lengthens the stride, so 4 / (1 * 2) = 2.
        // At 20, Run would need 20 / 2 = 10, but is held to 6. Idle runs by the clock, so Speed
        // stays 1 for it.
        var animator = Spawn(new(Moves) { Speed = speed == 0 ? 1 : 3 });
        animator.SetBool("walk", true);
        var before = 0f;
        for (var i = 0; i < 32; i++)
        {
            before = animator.Phase;
            figure.Position += Vector3.Right * speed * Clock.FrameTime;
            Step();
        }
        Assert.Equal(expected, animator.Showing!.Name);
        // Phase starts again at 0 after each round. Adding 1 before the remainder mends a wrap in
        // the last frame: from 0.98 to 0.02 gives 0.04.
        Assert.Equal(cyclesPerSecond, (animator.Phase - before + 1) % 1 * Clock.FramesPerSecond, tolerance: 0.01f);
    }

    [Fact]
    public void RootMotionCarriesTheNodeAndASteadyFrameMakesNoGarbage()
    {
        figure.Turned(90);
        Spawn(new(Moves) { ApplyRootMotion = true, Speed = 2, Overlay = Stairs }).SetBool("walk", true);
        // The first second lets blending and first-time allocations pass before the measuring
        // starts.
        Pass(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Pass(1);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 200);
        // A stride of 1 in a one-second loop, at double speed for two seconds, makes 4, along x
        // because of the quarter turn. The overlay wins the bone: 3 from Stairs, not 1 from Walk.
        AssertNear(new(4, 0, 0), figure.Position, tolerance: 0.05f);
        Assert.Equal(3, bone.LocalPosition.Y);
    }

    [Fact]
    public void OneSpawnedLateInAFrameIsPosedInIt_AndFindsARenamedScatteredBoneAgain()
    {
        var animator = figure.Add(new Animator(Moves));
        AddNode().Add(new Listener()).After(0, () =>
        {
            Scene.Add(figure);
            animator.Controller = Moves.StartingIn(Sitting);
            bone.Name = "Leg";
        });
        // No further Step follows the frame in which the figure enters, so the pose must be there
        // already: Sitting's height of 4, in spite of the new name.
        while (!figure.IsInScene)
            Step();
        AssertNear(new(1, 4, 0), bone.LocalPosition);

        // While it is off, the animator leaves the bone alone but keeps the trigger. Once on, it
        // blends from where the bone was put, so one frame later the bone is still near (9, 9, 9),
        // and after a second it is at Fall's height of 8.
        animator.Enabled = false;
        bone.At(9, 9, 9);
        animator.SetTrigger("fall");
        Pass(1);
        animator.Enabled = true;
        Step();
        AssertNear(new(9, 9, 9), bone.LocalPosition, tolerance: 0.5f);
        Pass(1);
        AssertNear(new(1, 8, 0), bone.LocalPosition);
    }

    [Fact]
    public void APropWaitsToBeSwitchedOnAndPlaysOnceFromWhereItStands()
    {
        var tip = new KeyPoses().At(0.5f).Turn(KeyPoses.Self, x: 60).Move(KeyPoses.Self, y: 1).Scale("Bone", 2).Hold();
        var animator = Spawn(new(tip) { Enabled = false });
        // Moved after spawning, so the clip has to start from where the prop stands when it is
        // switched on. A start remembered from the spawn would throw it back to the origin.
        figure.At(5, 0, 0).Turned(90);
        Pass(1);
        AssertNear(new(5, 0, 0), figure.Position);
        animator.Enabled = true;
        Pass(2);
        AssertNear(new(5, 1, 0), figure.Position);
        AssertNear(new(60, 90, 0), figure.Euler, tolerance: 0.01f);
        AssertNear(new(2), bone.LocalScale);
    }

    [Fact]
    public void EventsFireOnceARoundInOrderAtAnySpeed_AndUnknownNamesAreErrors()
    {
        var listener = figure.Add(new Listener());
        // Added out of order on purpose; they must be heard as s, m, e. "Middle" is found by name
        // on the Listener, so the method and the text must match.
        var clip = Idle.Calling(1, _ => listener.Heard += "e").Calling(0, _ => listener.Heard += "s").Calling(0.5f, "Middle");
        // 45 rounds a second are 0.75 a frame at 60 frames a second. Spawn's frame gives "s", and
        // the next three reach 0.75, 1.5 and 2.25: "m", "esm", "es".
        var animator = Spawn(new(clip) { Speed = 45 });
        Step(3);
        Assert.Equal("smesmes", listener.Heard);

        animator.SetTrigger("moonwalk");
        Assert.Contains("moonwalk", Assert.Single(Logged.Errors));
        Logged.Errors.Clear();
    }

    static KeyPoses Raised(string name, float height) => new KeyPoses(name).Move("Bone", y: height).At(0.5f);

    /// <summary>
    /// The frame run here counts: the clip has already begun when the test goes on.
    /// </summary>
    Animator Spawn(Animator animator)
    {
        Scene.Add(figure.With(animator));
        Step();
        return animator;
    }

    sealed class Listener : Component
    {
        public string Heard { get; set; } = "";

        public void Middle() => Heard += "m";
    }
}
