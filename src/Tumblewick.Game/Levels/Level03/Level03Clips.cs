namespace Tumblewick.Game;

public static class Level03Clips
{
    /// <summary>His eyes go along the lines.</summary>
    public static Clip Read => field ??= Mime.From(Reading.Look(-14))
        .At(0.6f, Reading.TiltHead(4))
        .At(1.3f, Reading.Look(14).Lean(3))
        .At(1.7f, Reading.Look(-12).Nod(-2))
        .At(2.8f, Reading.Look(14).TiltHead(-6))
        .Loop(3.3f).Leaving(Posture.Seated);

    /// <summary>The paper hangs where he held it, then rocks down after him.</summary>
    public static Clip Flutter => field ??= new KeyPoses()
        .At(0.5f).Move("Newspaper", y: 0.45f).Turn("Newspaper", z: 6)
        .At(0.9f).Move("Newspaper", x: 0.4f, y: 0.3f).Turn("Newspaper", x: 25, z: -25)
        .At(1.3f).Move("Newspaper", x: -0.4f, y: -0.05f, z: 0.3f).Turn("Newspaper", x: 45, z: 22)
        .At(1.7f).Move("Newspaper", x: 0.25f, y: -0.4f, z: 0.6f).Turn("Newspaper", x: 65, z: -14)
        .At(2.2f).Move("Newspaper", y: -0.86f, z: 1).Turn("Newspaper", x: 90)
        .Hold();

    static Pose Reading => Pose.Seated.Lean(-4).Nod(-6).Hands(apart: 0.8f, 0.02f, 0.42f, on: Rig.Chest);
}
