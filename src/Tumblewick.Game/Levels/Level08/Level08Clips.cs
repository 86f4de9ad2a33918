using static Tumblewick.Art.Pose;

namespace Tumblewick.Game;

static class Level08Clips
{
    public static Repertoire Repertoire => field ??= Moves.Standard.StartingIn(Clips.Sitting)
        .On("standup", Clips.HearsTheBell)
        .While("stairDown", Swagger)
        .On("confuse", Clips.OpensTheDoor);

    /// <summary>Nose in the air and waving already: he never looks at his feet.</summary>
    public static Clip Swagger => field ??= Strides.Stairs(-Level08Props.Rise, Level08Props.Run)
        .ToClip(pose => pose.Nod(-16).Look(14).RightArm(20, 115, 45, 80));

    /// <summary>Over the gap he treads air, then throws up his arms, which lets him through as far as the chin.</summary>
    public static Clip TreadsAir => field ??= Mime.From(Dangling.RightLeg(35, 4, 50))
        .Alternate(until: 0.36f, every: 0.06f,
            Dangling.LeftLeg(45, 4, 70).RightLeg(-15),
            Dangling.RightLeg(45, 4, 70).LeftLeg(-15))
        .At(0.46f, Dangling.Tilt(-10).Lean(-10).Nod(-22).Look(25).Legs(-8, 2, 10, 50).Arms(120, 60, 15))
        .Freeze().FadingIn(0.08f).Pulling(Faces.Afraid, at: 0.01f);

    static Pose Dangling => Standing.HipsAt(0, 0.8f, -0.03f).Legs(5).Nod(18).Look(25).Arms(20, 80, 40, 60);
}
