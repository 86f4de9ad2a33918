namespace Tumblewick.Game;

/// <summary>The door bell that several levels ring, and the door behind which there is nobody.</summary>
public static class FrontDoor
{
    public const string BellTween = "shakeBell";

    /// <summary>Rattles a bell made by <see cref="AddDoorBell"/> until <see cref="BellTween"/> is killed.</summary>
    public static void ShakeBell(Node bell) =>
        bell.Child("Bell/Cube.001").Shake(60, new Vector3(0.6f, 0, 1), randomness: 0).Id(BellTween);

    /// <summary>Hangs a big bell named "Bell" on a room's back wall. It is seen to ring once it is shaken.</summary>
    public static Node AddDoorBell(this Node room, float x, float height = 2.75f)
    {
        var bell = room.Add(Props.DoorBell(), "Bell").Scaled(1.5f).OnWall(Side.Back, x, height).WithTapArea();

        // The shake is a whole unit wide. A small holder brings it down to a rattle.
        const float rattle = 0.06f;
        var cup = bell.Child("Bell").Named("Cube.001");
        cup.SetParent(bell.Add("Bell").At(cup.LocalPosition).Scaled(rattle));
        var rest = cup.LocalPosition;
        bell.Add(Effects.Ringing(0.8f, seconds: 4)).At(0, 0, -0.3f).ShownWhen(() => cup.LocalPosition != rest);
        return bell;
    }

    /// <summary>Fills an opening in a room's back wall with a door onto an empty garden. Opening it leaves him puzzled.</summary>
    /// <returns>Its hinge, which is turned so that <paramref name="openYaw"/> swings the leaf outward.</returns>
    public static Node AddFrontDoor(this Node room, float x, Color color, float openYaw)
    {
        var frame = room.Add(Props.Door(color, passage: false)).OnWall(Side.Back, x);
        room.Add(Props.GardenView()).At(frame.LocalPosition + Vector3.Forward * 0.25f);
        var leaf = frame.Child("Leaf");
        var hinge = frame.Add("DoorHinge").At(leaf.LocalPosition);
        hinge.Euler = new(0, openYaw + 100, 0);
        leaf.SetParent(hinge);

        var opened = room.Add("Opened").Sounding(Sounds.Door).ShownWhen(() => hinge.Euler.Y < openYaw + 95);
        opened.Add(Effects.QuestionMark()).Over(Rig.Head, 0.55f).Sounding(Sounds.Huh, isVoice: true).ShownAfter(1.3f);
        return hinge;
    }
}
