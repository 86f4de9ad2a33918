/*
 * Holds the movements of Level 26: the man being mobbed, and the parrots perching, flying and
 * pecking. The public clips are built on first use and kept, while the private ones are built anew
 * at each read.
 */
using static Tumblewick.Art.Pose;

namespace Tumblewick.Game;

static class Level26Clips
{
    /// <summary>He swats at them, covers his head, and is flat on his back by 2.4 s.</summary>
    public static Clip Mobbed => field ??= Mime.From(Standing)
        .At(0.12f, Standing.Lean(-12).Nod(-18).Arms(20, 110, 40, 80))
        .Alternate(until: 1.2f, every: 0.15f, Swatting, Swatting.Mirrored())
        .Alternate(until: 1.8f, every: 0.1f, Cowering.Twist(14), Cowering.Twist(-14))
        .At(2.05f, OnBack.Tilt(-45).Legs(10, 8, 30).Arms(110, 45, 15))
        .At(2.3f, OnBack.Legs(45, 18, 15).Arms(10, 85, 20), Ease.InQuad)
        .At(2.45f, OnBack.Legs(12, 20, 20).Arms(0, 80, 25))
        .Freeze();

    /// <summary>
    /// Bird fires "fly" and "attack" by these names.
    /// </summary>
    public static Repertoire ParrotMoves => field ??= new Repertoire(Perching).On("fly", Flying).On("attack", Pecking);

    /// <summary>Sitting, and looking about.</summary>
    public static Clip Perched => field ??= Perching;

    static Clip Perching => new KeyPoses()
        .At(0.3f).Turn("Body", y: 25, z: 8)
        .At(0.9f).Turn("Body", y: 22, z: 8)
        .At(1.1f).Turn("Body", x: 25)
        .At(1.4f).Turn("Body", y: -25, z: -8)
        .Loop(2.2f);

    /// <summary>
    /// One beat takes 0.16 s: the wings go from 140 to 40 in 0.08 s and back in the rest.
    /// </summary>
    static Clip Flying => new KeyPoses().Wings(140).At(0.08f).Wings(40).Loop(0.16f);

    /// <summary>
    /// The body draws back to z -0.25 at 0.2 s, then lunges to 0.25 at 0.3 s. It loops until
    /// another trigger arrives.
    /// </summary>
    static Clip Pecking => new KeyPoses().Wings(140).Move("Body").Turn("Body", x: 20)
        .At(0.1f).Wings(40)
        .At(0.2f).Wings(140).Move("Body", x: 0.1f, y: 0.1f, z: -0.25f).Turn("Body", x: -5)
        .At(0.3f, Ease.InQuad).Wings(40).Move("Body", y: -0.1f, z: 0.25f).Turn("Body", x: 55)
        .Loop(0.4f);

    static Pose Swatting => Standing.Crouch(0.08f).Twist(25).Lean(4, -8).Nod(-14).RightArm(150, 40, 20).LeftArm(40, 70, 90, 60)
        .RightLeg(40, 8, 60);

    static Pose Cowering => Standing.Crouch(0.22f).Lean(12).HandsOnHead();

    /// <summary>
    /// Opposite signs make the wings mirror each other. The part names must match those in
    /// Level26Props.Parrot.
    /// </summary>
    static KeyPoses Wings(this KeyPoses poses, float spread) => poses.Turn("LeftWing", z: -spread).Turn("RightWing", z: spread);
}
