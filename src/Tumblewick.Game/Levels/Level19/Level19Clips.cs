using static Tumblewick.Art.Pose;

namespace Tumblewick.Game;

public static class Level19Clips
{
    /// <summary>How far ahead of him the bar lies, and the height of its axis there.</summary>
    public const float BarAhead = 0.42f, BarHeight = 0.33f;

    const float Grip = 0.8f;

    public static Repertoire Lifter => field ??= Moves.Standard.StartingIn(Clips.PushUps)
        .On("snatch", TakeBar).On("jumpBack", Clips.JumpBack.Calling(0, Showing(Faces.Surprised)));

    /// <summary>One more push-up. He is on his feet and ready to walk at 3 s.</summary>
    public static Clip FinishPushUps => field ??=
        Clips.PushUps.Lasting(1.5f).Then(Clips.GetUpFromFront.FadingIn(0.3f).Then(Clips.Walk));

    /// <summary>His hands are on the bar at 0.3 s.</summary>
    public static Clip TakeBar => field ??= Mime.From(Standing).At(0.28f, AtFloor).Then(CleanAndJerk).FadingIn(0.05f);

    /// <summary>
    /// From the floor to arm's length and back. With its pause the bar stays up for 2.8 s, which a hint needs 2.2 s of to bring
    /// both plates.
    /// </summary>
    public static Clip CleanAndJerk => field ??= Mime.From(AtFloor)
        .At(0.35f, AtFloor.Shift(up: 0.03f).Nod(-58))
        .At(0.9f, Braced.Lean(-6).Hands(Grip, 0.78f, 0.3f))
        .At(1.3f, Braced.Lean(-4).Hands(Grip, 1.14f, 0.34f))
        .At(1.7f, Braced.Crouch(0.2f).Lean(5).Hands(Grip, 0.96f, 0.36f))
        .At(1.92f, Braced.Lean(-10).Nod(-16).Hands(Grip, 1.55f, 0.38f))
        .At(2.15f, Overhead)
        .Alternate(until: 2.9f, every: 0.125f, Overhead.Crouch(0.03f).Lean(-14, 3), Overhead.Lean(-14, -3))
        .At(3.2f, Braced.Lean(-10).Nod(-14).Hands(Grip, 1.5f, 0.38f))
        .At(3.5f, Braced.Crouch(0.08f).Hands(Grip, 1.06f, 0.34f))
        .At(4.2f, AtFloor)
        .Loop(4.4f).FadingIn(0.05f)
        .Calling(0.3f, Showing(Faces.Straining))
        .Calling(2.1f, nameof(AnimCtrl.BarOnTop)).Calling(2.15f, nameof(AnimCtrl.PauseAnim)).Calling(2.15f, HoldUp)
        .Calling(3.4f, nameof(AnimCtrl.BarOnBottom)).Calling(3.5f, Showing(Faces.Happy))
        .Calling(4.3f, nameof(AnimCtrl.ReachedEndFrame));

    static Pose Braced => Standing.Feet(0.5f, toeOut: 18).Crouch(0.03f);

    static Pose AtFloor => Braced.Shift(up: -0.33f, forward: -0.12f).Tilt(42).Lean(20).Nod(-48).Hands(Grip, BarHeight, BarAhead);

    static Pose Overhead => Braced.Lean(-14).Nod(-14).Hands(Grip, 1.92f, 0.04f);

    /// <summary>Made here, after his animator, so that it bends what the animator has laid rather than being laid over.</summary>
    static void HoldUp(Node lifter) => lifter.GetOrAdd<HeldStrain>();

    static Action<Node> Showing(Material expression) => lifter => lifter.Get<Rig>().ShowFace(expression);
}
