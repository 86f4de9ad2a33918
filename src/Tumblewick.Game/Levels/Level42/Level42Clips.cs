namespace Tumblewick.Game;

public static class Level42Clips
{
    /// <summary>This way? That way? He turns to ask the player.</summary>
    public static Clip Dithering => field ??= Mime.From(Pose.Standing)
        .At(0.4f, Peering).At(0.9f, Peering.Lean(14))
        .At(1.4f, Peering.Mirrored()).At(1.9f, Peering.Mirrored().Lean(14))
        .At(2.4f, Asking).At(2.7f, Asking.Arms(10, 55, 100, 70).TiltHead(14)).At(3.8f, Asking.TiltHead(8))
        .Loop(4.4f);

    public static Clip Overhead => field ??= Blow(Clips.Strike.Lasting(0.95f));

    /// <summary>A short swing across, which keeps the bat clear of the men on either side in the ring.</summary>
    public static Clip Sideswipe => field ??= Blow(Mime.From(Pose.Standing.Hands(0.1f, 1.1f, 0.4f))
        .At(0.26f, Pose.Standing.Crouch(0.1f).Twist(38).Look(-35).RightHand(0.55f, 1.3f, -0.15f).LeftHand(0.45f, 1.2f, 0))
        .At(0.42f, Pose.Standing.Crouch(0.06f).Lean(16).Hands(0.1f, 1.05f, 0.7f), Ease.InQuad)
        .At(0.58f, Pose.Standing.Lean(12).Twist(-32).Look(28).RightHand(-0.35f, 1.2f, 0.4f).LeftHand(-0.45f, 1.15f, 0.25f))
        .Loop(0.85f));

    static Pose Peering => Pose.Standing.Turn(25).Twist(25).Look(35).Lean(8).RightHand(0.15f, 0.42f, 0.36f, on: Rig.Head);

    static Pose Asking => Pose.Standing.Turn(50).Twist(45).Look(60).Arms(5, 35, 85, 60);

    // Over and over, with stars just over and beside where the bat lands, so that they do not cover his face.
    static Clip Blow(Clip swing) => swing.Looping()
        .Calling(0.42f, thug => Effects.Impact(0.35f).PlayAt(thug.ToWorld(new(0.3f, 2.25f, 1))));
}
