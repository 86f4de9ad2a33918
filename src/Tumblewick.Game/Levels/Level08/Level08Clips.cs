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
        Effects.ExclamationMark().PlayAt(figure.Position + Vector3.Up * 2.1f).Destroy(0.9f);
    });

    /// <summary>Nose in the air and waving already: he never looks at his feet.</summary>
    public static Clip Swagger => field ??= Strides.Stairs(-Level08Props.Rise, Level08Props.Run)
        .ToClip(pose => pose.Nod(-16).Look(14).RightArm(20, 115, 45, 80));

    /// <summary>Over the gap he treads air, then throws up his arms, which lets him through as far as the chin.</summary>
    public static Clip TreadsAir => field ??= Mime.From(Dangling.RightLeg(35, 4, 50))
        .Alternate(until: 0.36f, every: 0.06f,
            Dangling.LeftLeg(45, 4, 70).RightLeg(-15),
            Dangling.RightLeg(45, 4, 70).LeftLeg(-15))
        .At(0.46f, Dangling.Tilt(-10).Lean(-10).Nod(-22).Look(25).Legs(-8, 2, 10, 50).Arms(120, 60, 15))
        .Freeze().FadingIn(0.08f)
        .Calling(0.01f, figure => figure.Get<Rig>().ShowFace(Faces.Afraid));

    /// <summary>The door is on his left. He pushes it open, peers out, and shrugs.</summary>
    public static Clip OpensTheDoor => field ??= Mime.From(Standing)
        .At(0.16f, Peering.LeftHand(-0.55f, 1.1f, 0.35f))
        .At(0.5f, Peering.Lean(20, -16).Look(-45))
        .At(0.85f, Peering.Lean(20, -12).Look(5))
        .At(1.25f, Shrugging.Crouch(0.06f).Arms(8, 15, 60))
        .At(1.5f, Shrugging.Lean(-8).TiltHead(14))
        .At(2.2f, Shrugging.Look(-15).TiltHead(-8))
        .At(2.8f, Shrugging.TiltHead(8))
        .Hold().FadingIn(0.08f)
        .Calling(0.7f, figure => figure.Get<Rig>().ShowFace(Faces.Confused));

    static Pose Dangling => Standing.HipsAt(0, 0.8f, -0.03f).Legs(5).Nod(18).Look(25).Arms(20, 80, 40, 60);

    static Pose Shrugging => Standing.Turn(38).Twist(20).Look(15).Arms(8, 40, 100, 55);

    static Pose Peering => Standing.Crouch(0.03f).Turn(-20).Twist(-20).Lean(8, -6).Look(-20);
}
