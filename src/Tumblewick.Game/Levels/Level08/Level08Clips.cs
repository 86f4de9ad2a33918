using static Tumblewick.Art.Pose;

namespace Tumblewick.Game;

static class Level08Clips
{
    public static Repertoire Repertoire => field ??= Moves.Standard.StartingIn(Clips.Sitting)
        .On("standup", HearsTheBell)
        .While("stairDown", Swagger)
        .On("confuse", OpensTheDoor);

    /// <summary>A visitor! He is out of the chair in half a second.</summary>
    public static Clip HearsTheBell => field ??= Clips.StandUp.Calling(0.02f, figure =>
    {
        figure.Get<Rig>().ShowFace(Faces.Happy);
        Effects.ExclamationMark().PlayAt(figure.Position + Vector3.Up * 2.1f);
    });

    /// <summary>Nose in the air and waving already: he never looks at his feet.</summary>
    public static Clip Swagger => field ??= Strides.Stairs(-Level08Props.Rise, Level08Props.Run)
        .ToClip(pose => pose.Nod(-16).Look(14).RightArm(20, 115, 45, 80));

    /// <summary>The door is on his left. He pushes it open, peers out, and shrugs.</summary>
    public static Clip OpensTheDoor => field ??= Mime.From(Standing)
        .At(0.16f, Peering.LeftHand(-0.55f, 1.1f, 0.35f))
        .At(0.5f, Peering.Lean(20, -16).Look(-45))
        .At(0.85f, Peering.Lean(20, -12).Look(5))
        .At(1.15f, Standing.Turn(25).Look(25))
        .Then(Clips.Confuse).FadingIn(0.08f)
        .Calling(0.7f, figure => figure.Get<Rig>().ShowFace(Faces.Confused));

    static Pose Peering => Standing.Crouch(0.03f).Turn(-20).Twist(-20).Lean(8, -6).Look(-20);
}
