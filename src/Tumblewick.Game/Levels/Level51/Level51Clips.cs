/*
 * Holds his two animations by the fire, a resting loop and a fright, which both start from the
 * Toasting pose so that one can take over from the other.
 */
using static Tumblewick.Art.Pose;

namespace Tumblewick.Game;

static class Level51Clips
{
    public static Clip Toasts => field ??= Mime.From(Toasting)
        .At(0.9f, Toasting.Lean(13, 3).TiltHead(8).RightArm(58, 2, 14))
        .At(1.7f, Toasting.Lean(4, -3).Nod(-10).Look(-25).RightArm(68, 8, 12))
        .Loop(2.8f);

    /// <summary>He peers at it, understands, and at 1 s is off his feet.</summary>
    public static Clip SeesTheBomb => field ??= Mime.From(Toasting)
        .At(0.25f, Toasting.Crouch(0.08f).Lean(28).Nod(8).TiltHead(12))
        .At(0.5f, Toasting.Crouch(0.08f).Lean(30).Nod(8).TiltHead(14))
        .At(0.65f, Standing.Lean(-10).Look(-25).Arms(20, 100, 70, 80))
        .At(0.93f, Standing.Crouch(0.1f).Lean(-14).Look(-25).Arms(30, 105, 80, 80))
        .At(1, Standing.InAir(0.5f).Tilt(-40).Legs(45, 22, 25).Arms(70, 80, 15))
        .Freeze()
        .Calling(0.1f, figure => figure.Get<Rig>().ShowFace(Faces.Confused))
        .Calling(0.55f, figure => figure.Get<Rig>().ShowFace(Faces.Afraid));

    /// <summary>
    /// RightArm has to follow HandsOnHips, which poses both arms: the left hand stays on the hip
    /// while the right holds out the stick.
    /// </summary>
    static Pose Toasting => Standing.HandsOnHips().Lean(9).Nod(6).Look(-14).RightArm(62, 4, 14);
}
