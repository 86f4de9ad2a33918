using static Tumblewick.Art.Pose;

namespace Tumblewick.Game;

public static class Level02Clips
{
    /// <summary>Jumps at the alarm, and glares over his left shoulder until he sets off at 1.5 s.</summary>
    public static Clip Startled => field ??= Mime.From(Standing)
        .At(0.15f, Standing.InAir(0.25f).Nod(-12).Arms(10, 95, 60, 80), Ease.OutQuad)
        .At(0.35f, Standing.Crouch(0.1f).HandsOnHead(), Ease.InQuad)
        .At(0.65f, Standing.Twist(-40).Look(-52).HandsOnHead())
        .At(1.1f, Standing.Twist(-42).Look(-48).TiltHead(-10).HandsOnHips())
        .Hold().FadingIn(0.06f);

    public static Clip PotHeaves => field ??= new KeyPoses()
        .At(0.12f).Scale(KeyPoses.Self, 1.1f, 0.93f, 1.1f).Move("Lid")
        .At(0.24f).Scale(KeyPoses.Self, 0.96f, 1.1f, 0.96f).Move("Lid", y: 0.09f).Turn("Lid", z: 14)
        .Loop(0.38f);
}
