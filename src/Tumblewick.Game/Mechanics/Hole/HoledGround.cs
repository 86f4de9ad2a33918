namespace Tumblewick.Game;

/// <summary>
/// A rectangle of ground with an open manhole in it that can be dragged about. The level adds the <see cref="HoleCollision"/> to
/// <see cref="Trigger"/>, and when the cover is off it enables <see cref="Dragging"/> and shows the trigger.
/// </summary>
public sealed class HoledGround
{
    const float ShaftDepth = 4;
    const int Courses = 6;

    /// <param name="root">Must stand at the world's origin, unturned and unscaled.</param>
    /// <param name="min">The ground's least x and z.</param>
    /// <param name="max">Its greatest x and z.</param>
    /// <param name="holeAt">The hole's middle, whose height is the ground's.</param>
    public HoledGround(Node root, Vector2 min, Vector2 max, Color color, Vector3 holeAt, float radius = 0.8f)
    {
        Floor = root.Add("Floor").At(0, holeAt.Y, 0).Turned(90, 0, 0);
        Floor.Add(new MeshRenderer { Color = color, CastsShadow = false });
        Hole = root.Add(Manhole(radius), "manHole").At(holeAt).Tagged("hole");
        Hole.WithTapArea(new Vector3(radius * 2.6f, 0.1f, radius * 2.6f));
        Trigger = Hole.Add("holeCollider").Hidden().Tagged("collider").WithTrigger(new(radius * 0.6f, 0.6f, radius * 0.6f));
        Dragging = Hole.Add(new dragControl { holeT = Hole, Enabled = false });
        Hole.Add(new OnChangePositions
        {
            hole2DCollider = root.Add("HoleOutline").Add(PolygonCollider.Circle(radius * 2)),
            ground2DCollider = root.Add("GroundOutline").Add(PolygonCollider.Rectangle(min, max)),
            generatedMeshCollider = Floor.Add(new MeshCollider()),
        });
    }

    /// <summary>Has the ground's renderer and its mesh collider.</summary>
    public Node Floor { get; }

    /// <summary>The rim and the shaft, with which the opening moves.</summary>
    public Node Hole { get; }

    /// <summary>A small box in the middle of the opening, reaching a little above the ground. Hidden at first.</summary>
    public Node Trigger { get; }

    /// <summary>Disabled at first.</summary>
    public dragControl Dragging { get; }

    static Node Manhole(float radius)
    {
        var rim = Model.Build("Rim", m => m.Torus(radius + 0.04f, 0.09f, Palette.DarkSteel));
        var shaft = Model.Build("Shaft", m =>
        {
            for (var course = 0; course < Courses; course++)
            {
                var top = -0.01f - course * 0.2f;
                var shade = 0.3f + 0.7f * course / Courses;
                m.Lathe(Ring(radius + course % 2 * 0.02f, radius + 0.1f, top, top - 0.2f), Palette.Brick.Darker(shade));
            }
            m.Lathe(Ring(radius, radius + 0.1f, top: -0.2f * Courses, bottom: -ShaftDepth), Color.Black);
            m.Disc(radius + 0.1f, Color.Black).At(0, -ShaftDepth, 0);
        });
        foreach (var renderer in shaft.FindAll<MeshRenderer>())
            renderer.TakesOutline = false;
        rim.Add(shaft);
        return rim;
    }

    static (float Radius, float Y)[] Ring(float inner, float outer, float top, float bottom) =>
        [(inner, bottom), (outer, bottom), (outer, top), (inner, top), (inner, bottom)];
}
