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

    /// <summary>When, in the clips below, he throws his arms up and lets the paper go.</summary>
    public const float ArmsUp = 0.5f;

    /// <summary>The seat has gone from under him, but he hangs on for a beat: he looks down, then at us, and up go his arms.</summary>
    public static Clip DropFromSeat => field ??= Dropping(Reading, Pose.Seated, nameof(DropFromSeat));

    /// <summary>The same, caught on his feet as he goes.</summary>
    public static Clip DropFromFeet => field ??= Dropping(
        Pose.Standing.Hands(apart: 0.8f, 0.02f, 0.42f, on: Rig.Chest), Pose.Standing, nameof(DropFromFeet));

    /// <summary>From where he let it go, the paper rocks down onto the paving that far away.</summary>
    public static Clip Flutter(Vector3 rest) => new KeyPoses()
        .At(0.16f).Move("Newspaper", 0.1f, 0.35f, 0.1f).Turn("Newspaper", x: -10, z: 14)
        .At(0.45f).Move("Newspaper", rest.X * 0.3f - 0.35f, 0.3f + (rest.Y - 0.3f) * 0.3f, rest.Z * 0.3f)
        .Turn("Newspaper", x: 20, z: -26)
        .At(0.75f).Move("Newspaper", rest.X * 0.55f + 0.3f, 0.3f + (rest.Y - 0.3f) * 0.58f, rest.Z * 0.55f)
        .Turn("Newspaper", x: 42, z: 22)
        .At(1.05f).Move("Newspaper", rest.X * 0.8f - 0.2f, 0.3f + (rest.Y - 0.3f) * 0.84f, rest.Z * 0.8f)
        .Turn("Newspaper", x: 62, z: -12)
        .At(1.35f, Ease.OutQuad).Move("Newspaper", rest.X, rest.Y, rest.Z).Turn("Newspaper", x: 75)
        .Hold();

    static Clip Dropping(Pose holding, Pose bare, string name)
    {
        var armsUp = bare.Lean(-12).Nod(-14).Look(18).Arms(168, 28, 14);
        return Mime.From(holding, name)
            .At(0.14f, holding.Lean(4).Nod(30))
            .At(0.26f, holding.Lean(6).Nod(34).Look(-8))
            .At(0.4f, holding.Lean(-6).Nod(-6).Look(30).TiltHead(6))
            .At(ArmsUp, armsUp, Ease.OutQuad)
            .Alternate(until: 1.3f, every: 0.07f, armsUp.Arms(176, 18, 6), armsUp.Arms(160, 36, 24))
            .Freeze().FadingIn(0).Pulling(Faces.Surprised, at: 0.3f).Pulling(Faces.Afraid, at: ArmsUp);
    }
    static Pose Reading => Pose.Seated.Lean(-4).Nod(-6).Hands(apart: 0.8f, 0.02f, 0.42f, on: Rig.Chest);
}
