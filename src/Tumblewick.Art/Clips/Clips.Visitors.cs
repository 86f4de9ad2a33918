using static Tumblewick.Art.Pose;

namespace Tumblewick.Art;

// Answering the door.
public static partial class Clips
{
    /// <summary>A visitor! He is out of the chair in half a second.</summary>
    public static Clip HearsTheBell => field ??= StandUp.Pulling(Faces.Happy).Exclaiming();

    /// <summary>The door is on his left. He pushes it open, peers out, and shrugs.</summary>
    public static Clip OpensTheDoor => field ??= Mime.From(Standing)
        .At(0.16f, PeeringOut.LeftHand(-0.55f, 1.1f, 0.35f))
        .At(0.5f, PeeringOut.Lean(20, -16).Look(-45))
        .At(0.85f, PeeringOut.Lean(20, -12).Look(5))
        .At(1.25f, AtALoss.Crouch(0.06f).Arms(8, 15, 60))
        .At(1.5f, AtALoss.Lean(-8).TiltHead(14))
        .At(2.2f, AtALoss.Look(-15).TiltHead(-8))
        .At(2.8f, AtALoss.TiltHead(8))
        .Hold().FadingIn(0.08f)
        .Pulling(Faces.Confused, at: 0.7f);

    static Pose AtALoss => Standing.Turn(38).Twist(20).Look(15).Arms(8, 40, 100, 55);

    static Pose PeeringOut => Standing.Crouch(0.03f).Turn(-20).Twist(-20).Lean(8, -6).Look(-20);
}
