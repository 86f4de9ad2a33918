using static Tumblewick.Game.Level60House;

namespace Tumblewick.Game;

/// <summary>Where the finale is seen from. The camera travels from room to room through the doorways.</summary>
static class Level60Views
{
    /// <summary>The hand takes aim half a second after a change of view, so the camera must be at rest by then.</summary>
    const float Brisk = 0.45f;

    /// <summary>The stairs (0), the table (5), the bed (9), the door (10), and the way between them.</summary>
    public static Node[] AddTour(Node root) => AddAll(root, "Tour",
    [
        new(From: new(5.6f, 1.9f, 19.4f), At: new(-0.9f, -0.6f, 13.8f)),
        new(new(-3.4f, 2.6f, 18), new(ArchX, 1.3f, 12)),
        new(new(ArchX + 0.2f, 2.2f, 13), Seat + new Vector3(0, 1, 0)),
        new(new(-4, 2.4f, 11.6f), Seat + new Vector3(0.5f, 1, 0)),
        new(Seat + new Vector3(3.6f, 3, 3.2f), Seat + new Vector3(0.4f, 1.1f, 0)),
        new(Seat + new Vector3(5.9f, 3.4f, 0.9f), Seat + new Vector3(0.3f, 1.3f, 0.15f)),
        new(new(-0.6f, 2.6f, 9.2f), new(DoorX, 1.4f, DoorZ)),
        new(new(DoorX + 0.1f, 2, DoorZ + 2), Bedside + Vector3.Up),
        new(new(DoorX, 2, DoorZ - 0.5f), Bedside + Vector3.Up * 0.8f),
        new(new(1.3f, 4.5f, 3.5f), Bedside + new Vector3(-0.1f, 1.1f, 0)),
        new(new(0.5f, 3.5f, -2.6f), new(-2.7f, 1.4f, 3.1f)),
    ]);

    /// <summary>0 is the sleeper, before play. Then the fall (1), the door (4), the table (7) and the stairs (10 on).</summary>
    public static Node[] AddMorning(Node root)
    {
        var views = AddAll(root, "Morning",
        [
            new(From: new(-0.3f, 4.2f, 2.6f), At: Bedside + new Vector3(-0.3f, 0.4f, -0.4f)),
            new(new(2.6f, 4, 3.6f), Bedside + new Vector3(0, 0.9f, 1.3f)),
            new(new(0.8f, 3, 3.7f), Bedside + new Vector3(0, 1, 1.8f), Seconds: 1),
            new(new(3.2f, 3.3f, 2.2f), new(-2.6f, 1.2f, 0.7f), Seconds: 1.5f, Watches: true),
            new(new(2.6f, 2.7f, 0.9f), new(-2.4f, 1.35f, 3.4f)),
            new(new(-2.7f, 3, 10.8f), new(DoorX - 0.2f, 1.3f, DoorZ + 0.6f), Seconds: 0),
            new(new(0.6f, 3.7f, 11), Seat + new Vector3(0, 1.2f, -0.9f), Seconds: 1.6f, Watches: true),
            new(Seat + new Vector3(4.9f, 2.9f, 0.9f), Seat + new Vector3(0, 1.35f, -0.2f), Seconds: 1),
            new(new(0.2f, 3.6f, 11.9f), new(ArchX, 1.2f, 9.2f), Seconds: 0.8f, Watches: true),
            new(new(-4.4f, 2.3f, 18.4f), new(ArchX, 1.2f, 12.4f), Seconds: 0),
            new(new(-1, 2.6f, 19.8f), new(-4, 1, StairsZ), Seconds: 1),
            new(new(3.2f, 2.4f, 19.6f), new(-2.7f, 0.6f, StairsZ), Seconds: 1),
            new(new(6, 1.3f, 18.2f), new(-0.7f, -0.6f, StairsZ), Seconds: 2.5f),
        ]);
        views[0].Show();
        return views;
    }

    static Node[] AddAll(Node root, string name, Shot[] shots) => [.. shots.Select((shot, index) =>
    {
        var view = root.AddViewpoint($"{name}{index}", shot.From, shot.At).Hidden();
        view.Get<Viewpoint>().EaseSeconds = shot.Seconds;
        if (shot.Watches)
            view.Get<Viewpoint>().Watch = root.Add("Watched").Over(Rig.Chest, 0.1f);
        return view;
    })];

    /// <param name="Seconds">How long the camera takes to get there; 0 is a cut.</param>
    /// <param name="Watches">It turns to follow him.</param>
    readonly record struct Shot(Vector3 From, Vector3 At, float Seconds = Brisk, bool Watches = false);
}
