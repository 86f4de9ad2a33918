/*
 * Supplies the clips for the level's animator: Repertoire ties three of the trigger names that
 * Level50 sets to clips built here on first use, and leaves others, such as "swim", to
 * Moves.Standard.
 */
using static Tumblewick.Art.Pose;

namespace Tumblewick.Game;

static class Level50Clips
{
    public static Repertoire Repertoire => field ??=
        Moves.Standard.On("poolJump", Springs).On("idle", Arrow).On("swimToEdge", Treads);

    /// <summary>Two bounces on the board. He leaves it at 1 s, and is tucked up half a second later.</summary>
    public static Clip Springs => field ??= Mime.From(Standing)
        .At(0.2f, Crouched)
        .At(0.5f, Standing.InAir(0.4f).Legs(5, 3, 10, 40).Arms(160, 20, 5))
        .At(0.85f, Crouched.Crouch(0.1f))
        .At(1.15f, Straight)
        .At(1.5f, Standing.HipsAt(0, 0.8f, 0).Lean(25).Nod(10).Legs(100, 8, 120).Arms(50, 20, 60))
        .Freeze().Calling(0.1f, figure => figure.Get<Rig>().ShowFace(Faces.Happy));

    public static Clip Arrow => field ??= Mime.From(Straight).At(0.2f, Straight.Legs(2, 6, 10, 45)).Freeze().FadingIn(0.1f);

    public static Clip Treads => field ??=
        Mime.From(Afloat.RightArm(20, 120, 40, 80)).At(0.3f, Afloat.RightArm(20, 110, 80, 80)).Loop(0.6f);

    static Pose Crouched => Standing.Crouch(0.2f).Lean(24).Nod(-14).Arms(-45, 15, 15);

    /// <summary>
    /// The hips are at 0.8, as in the tuck that ends Springs. The scene puts the pivot 0.8 above
    /// his origin, so he turns about his hips.
    /// </summary>
    static Pose Straight => Standing.HipsAt(0, 0.8f, 0).Nod(-12).Legs(0, 2, 0, 45).Arms(140, 45, 5);

    static Pose Afloat => Standing.HipsAt(0, -0.35f, 0).Legs(25, 10, 50).Arms(30, 70, 30);
}
