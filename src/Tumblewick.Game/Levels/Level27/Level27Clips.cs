using static Tumblewick.Art.Pose;

namespace Tumblewick.Game;

static class Level27Clips
{
    public static Repertoire Repertoire => field ??= Moves.Standard.StartingIn(Clips.Sitting)
        .On("eating", Clips.DrinkSeated).On("stomach", Gripes).On("stomachRun", Scuttle).On("idle", Enthroned);

    /// <summary>Doubled over, with his knees knocking.</summary>
    public static Clip Gripes => field ??= Mime.From(Clenched.Shift(right: 0.04f).TiltHead(10))
        .At(0.12f, Clenched.Crouch(0.06f).Shift(right: -0.04f).TiltHead(-10))
        .Loop(0.24f);

    /// <summary>Tiny steps, with one hand fore and one aft.</summary>
    public static Clip Scuttle => field ??= (Strides.Running with { Stride = 1.2f, Lean = -8 })
        .ToClip(pose => pose.HandsOnBelly().LeftHand(-0.1f, -0.05f, -0.3f, on: Rig.Hips).Nod(-12));

    public static Clip Enthroned => field ??= Mime.Breathing(Seated.Lean(14).HandsOnBelly());

    /// <summary>
    /// Leaning out of a window, waving both arms over his head for help. They stay close enough together that even broad
    /// sleeves go out through the window and not through the wall beside it.
    /// </summary>
    public static Repertoire Trapped => field ??= Moves.Standard.StartingIn(Mime
        .From(Standing.Lean(30).Nod(-28).Arms(165, 18, 30))
        .At(0.15f, Standing.Lean(32).Nod(-32).TiltHead(12).Arms(150, 32, 55))
        .Loop(0.3f));

    static Pose Clenched => Standing.Feet(0.36f, toeOut: -25).Crouch(0.12f).Lean(26).Nod(-24).HandsOnBelly();
}
