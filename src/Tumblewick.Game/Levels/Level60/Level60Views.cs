using static Tumblewick.Game.Level60House;

namespace Tumblewick.Game;

/// <summary>Where the finale is seen from. The camera travels from room to room through the doorways.</summary>
static class Level60Views
{
    /// <summary>The hand takes aim half a second after a change of view, so the camera must be at rest by then.</summary>
    const float Brisk = 0.45f;

    /// <summary>The stairs (0), the table (5), the bed (9), the door (10), and the way between them.</summary>
    public static Node[] AddTour(Node root)
    {
        Shot[] shots =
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
        ];
        var views = AddAll(root, "Tour", shots);
        Sweep(views, shots, first: 0, last: 5, seconds: 2.8f);
        Sweep(views, shots, first: 5, last: 9, seconds: 1.9f);
        return views;
    }

    /// <summary>0 is the sleeper, before play. Then the fall (1), the door (4), the table (7) and the stairs (10 on).</summary>
    public static Node[] AddMorning(Node root)
    {
        Shot[] shots =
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
            new(new(-4.4f, 2.1f, 18.4f), new(ArchX, 2, 12.4f), Seconds: 0),
            new(new(-1, 2.3f, 19.8f), new(-3.4f, 1.5f, StairsZ), Seconds: 1),
            new(new(3.6f, 2.3f, 20.8f), new(-2.4f, 1, StairsZ), Seconds: 1),
            FootOfTheStairs,
        ];
        var views = AddAll(root, "Morning", shots);
        Sweep(views, shots, first: 9, last: 12, seconds: 4.5f);
        views[0].Show();
        return views;
    }

    static readonly Shot FootOfTheStairs = new(new(6.4f, 1.6f, 21.4f), new(-1, 0.2f, StairsZ), Seconds: 2.5f);

    /// <summary>
    /// The close-up on him where he lies, from the foot of the stairs on, once he has landed. Straight there, the stairs sign
    /// would go out of the picture under the hint button; so the camera comes in along the wall first and turns down to him
    /// after, and the sign goes out over the top between the title and the buttons, while he stays in the picture.
    /// </summary>
    public static Node AddLastView(Node root, Node landing)
    {
        var floor = Tread(-1);
        Shot[] shots =
        [
            FootOfTheStairs,
            new(new(7.5f, 1.5f, 16), new(0, -1.5f, StairsZ)),
            new(floor + new Vector3(5.2f, 2.6f, 3.2f), floor + new Vector3(0, 1.1f, 0)),
        ];
        var view = root.AddViewpoint("LastView", shots[^1].From, shots[^1].At);
        view.With(new Waypoint(new Route(shots, seconds: 2), easeSeconds: 0)).ShownWhen(() => landing.Active);
        return view;
    }

    static Node[] AddAll(Node root, string name, Shot[] shots) => [.. shots.Select((shot, index) =>
    {
        var view = root.AddViewpoint($"{name}{index}", shot.From, shot.At).Hidden();
        view.Get<Viewpoint>().EaseSeconds = shot.Seconds;
        if (shot.Watches)
            view.WatchingHim(height: 0.1f);
        return view;
    })];

    /// <summary>
    /// Makes the views after the first into waypoints of one sweep from the first to the last. They are switched on half a second
    /// apart, and the camera passes through each without stopping and comes to rest on the last in the time given.
    /// </summary>
    static void Sweep(Node[] views, Shot[] shots, int first, int last, float seconds)
    {
        var route = new Route(shots[first..(last + 1)], seconds);
        for (var index = first + 1; index <= last; index++)
            views[index].With(new Waypoint(route, shots[index].Seconds));
    }

    /// <param name="Seconds">How long the camera takes to get there; 0 is a cut.</param>
    /// <param name="Watches">It turns to follow him.</param>
    readonly record struct Shot(Vector3 From, Vector3 At, float Seconds = Brisk, bool Watches = false);

    /// <summary>A smooth path through the shots, travelled at an even pace that eases in and out.</summary>
    sealed class Route
    {
        readonly Vector3[] froms, ats;
        readonly float[] reached;
        readonly float seconds;
        double? began;

        public Route(Shot[] shots, float seconds)
        {
            (froms, ats, this.seconds) = ([.. shots.Select(shot => shot.From)], [.. shots.Select(shot => shot.At)], seconds);
            reached = new float[froms.Length];
            for (var index = 1; index < froms.Length; index++)
                reached[index] = reached[index - 1] + MathF.Max(0.01f, Vector3.Distance(froms[index - 1], froms[index]));
        }

        public bool IsOver => began is { } start && Clock.Time - start >= seconds;

        public void Begin() => began ??= Clock.Time;

        public (Vector3 From, Vector3 At) Now()
        {
            var share = Maths.SmoothStep(0, 1, (float)((Clock.Time - (began ?? Clock.Time)) / seconds));
            var along = share * reached[^1];
            var leg = 0;
            while (leg < reached.Length - 2 && along > reached[leg + 1])
                leg++;
            var part = Maths.Clamp01((along - reached[leg]) / (reached[leg + 1] - reached[leg]));
            return (Spline(froms, leg, part), Spline(ats, leg, part));
        }

        // Passes through every point; the ends continue in the direction of their neighbours.
        static Vector3 Spline(Vector3[] points, int leg, float t)
        {
            var (here, next) = (points[leg], points[leg + 1]);
            var before = leg > 0 ? points[leg - 1] : 2 * here - next;
            var after = leg + 2 < points.Length ? points[leg + 2] : 2 * next - here;
            var (t2, t3) = (t * t, t * t * t);
            return here * (2 * t3 - 3 * t2 + 1) + (next - before) * 0.5f * (t3 - 2 * t2 + t)
                + next * (3 * t2 - 2 * t3) + (after - here) * 0.5f * (t3 - t2);
        }
    }

    /// <summary>Keeps its view on the route while that is being travelled, and cuts to it, so that the camera rides along.</summary>
    sealed class Waypoint(Route route, float easeSeconds) : Component
    {
        protected override void OnActivate()
        {
            route.Begin();
            Ride();
        }

        protected override void OnLateFrame() => Ride();

        void Ride()
        {
            Node.Get<Viewpoint>().EaseSeconds = route.IsOver ? easeSeconds : 0;
            var (from, at) = route.Now();
            Node.Looking(from, at);
        }
    }
}
