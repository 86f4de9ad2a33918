using static Tumblewick.Art.Pose;

namespace Tumblewick.Game;

static class Level46Clips
{
    /// <summary>The seat as he sees it from beside the door: a little to his left, and well ahead.</summary>
    static readonly Vector3 Seat = new(-0.4f, 1.05f, 1.28f);

    public static Repertoire Repertoire => field ??= Moves.Standard.On("enterCar", EnteringCar).On("drive", Driving);

    /// <summary>He gives the paint a loving rub, stands back for the door, and vaults in. He is seated at 3.7 s.</summary>
    public static Clip EnteringCar => field ??= Mime.From(Standing)
        .Alternate(until: 1.4f, every: 0.18f, Polishing(0), Polishing(0.25f))
        .At(1.7f, Standing.Lean(20).LeftHand(-0.3f, 0.9f, 0.7f))
        .At(2.2f, Standing.Lean(-6).LeftArm(30, 60, 20).Look(-40))
        .At(2.8f, Standing.Crouch(0.25f).Lean(25).Arms(-40, 20, 20))
        .At(3.25f, Standing.HipsAt(Seat.X / 2, 1.9f, Seat.Z * 0.6f).Turn(-50).Legs(80, 8, 70).Arms(20, 120, 20), Ease.OutQuad)
        .At(3.6f, AtTheWheel.HipsAt(Seat.X, Seat.Y - 0.1f, Seat.Z).Turn(-90).Lean(12), Ease.InQuad)
        .At(3.9f, AtTheWheel.HipsAt(Seat.X, Seat.Y, Seat.Z).Turn(-90))
        .Hold().Pulling(Faces.Happy);

    public static Clip Driving => field ??= Mime.From(AtTheWheel)
        .At(0.3f, AtTheWheel.Lean(3, 5).TiltHead(9))
        .At(0.9f, AtTheWheel.Lean(3, -5).TiltHead(-9))
        .Loop(1.2f).FadingIn(0);

    /// <summary>Pressed back in his seat, his head and arms up out of the open car, looking toward the river's lower end.</summary>
    public static Clip Flailing => field ??= Mime.From(Thrown.RightArm(10, 140, 20).LeftArm(10, 90, 50))
        .At(0.12f, Thrown.RightArm(10, 90, 50).LeftArm(10, 140, 20))
        .Loop(0.24f);

    static Pose AtTheWheel => Standing.HipsAt(0, Seat.Y, 0).Legs(70, 4, 10).Arms(58, 4, 25);

    static Pose Thrown => AtTheWheel.HipsAt(0.1f, Seat.Y + 0.1f, 0).Legs(50, 4, 10).Twist(30).Look(45).Lean(-15);

    static Pose Polishing(float x) => Standing.Lean(28).Nod(-10).Look(-30).RightHand(x, 1.1f, 0.85f);
}
