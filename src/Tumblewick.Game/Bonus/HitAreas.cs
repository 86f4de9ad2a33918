namespace Tumblewick.Game;

/// <summary>The parts of the body that pay. In the bonus game, bones are named after them.</summary>
static class HitAreas
{
    /// <summary>None for the feet and the neck.</summary>
    public static string? Of(int bone) => bone switch
    {
        Rig.Head => "Head",
        Rig.Hips or Rig.Chest => "Body",
        Rig.LeftThigh or Rig.LeftShin or Rig.RightThigh or Rig.RightShin => "Leg",
        Rig.LeftUpperArm or Rig.LeftForearm or Rig.RightUpperArm or Rig.RightForearm => "Hand",
        _ => null,
    };

    public static int PointsFor(string name) => name switch
    {
        "Head" => 100,
        "Hand" => 200,
        "Leg" => 150,
        "Body" => 50,
        _ => 0,
    };
}
