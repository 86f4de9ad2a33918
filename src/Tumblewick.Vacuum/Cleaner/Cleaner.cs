using static Tumblewick.Art.Palette;

namespace Tumblewick.Vacuum;

/// <summary>
/// Puts the vacuum cleaner together: the head in the player's hand, the body behind him, the hose and the cable.
/// </summary>
static class Cleaner
{
    const float WandLength = 1.3f;

    // The hose and the cable keep the tube's radius of one unit, and are drawn at these scales, which make them as thick
    // as a wrist and a finger beside him.
    const float HoseScale = 0.075f;
    const float CableScale = 0.045f;

    public static VacuumHead Build(Node root, Node player, Node wallSocket)
    {
        var body = root.Add(Canister()).Tagged(Tags.IgnoreForce).At(player.ToWorld(new(1.2f, 0, -1.5f)))
            .Turned(player.Euler.Y - 20)
            .WithSphereCollider(radius: 0.38f, center: new(0, 0.38f, 0));
        body.Add(new Body { Mass = 30, Frozen = Axes.Turn, Friction = 0.3f, Damping = 4 });

        var head = AddHead(player);
        Physics.Ignore(head.Node, player);
        Physics.Ignore(head.Node, body);
        AddHose(root, body, head.Node.Child("HoseEnd"));
        AddCable(root, body.Child("CableEnd"), wallSocket);
        return head;
    }

    // The head kicks what it bumps as hard as it does by itself; the sample used to soften that.
    static VacuumHead AddHead(Node player)
    {
        var wand = player.Add(Wand()).Tagged(Tags.IgnoreForce).At(Hunter.Grip).Turned(42, 6, 0)
            .WithBody(kinematic: true).WithBoxCollider(new(0.6f, 0.16f, 0.25f), center: new(0, 0, WandLength - 0.15f));
        return wand.Add(new VacuumHead
        {
            ghostModeHandle = player.Add("GhostModeHandle").At(Hunter.Grip).Turned(-3, 0, 0),
            mouth = wand.Child("Mouth"),
            suckLinePrefab = Streak,
            ghostEatDst = 4,
            ghostEatAngle = 80,
            suckObjectForce = 0.2f,
            maxTimeBetweenLines = 0.03f,
        });
    }

    static void AddHose(Node root, Node body, Node headEnd)
    {
        var socket = body.Child("HoseSocket");
        var end = socket.ToLocal(headEnd.Position);
        var towardEnd = socket.ToLocal(headEnd.Position + headEnd.Up * 1.5f);
        body.Add(new Vacuum
        {
            hoseHeadConnectionPoint = headEnd,
            hosePath = socket.Add(new BezierPath(Vector3.Zero, new(0, 1.6f, 0), towardEnd, end)),
            hoseMeshFilter = Tube(root, "Hose", Yellow, HoseScale),
            hoseCapeColliderHolder = root.Add("HoseColliders").Scaled(HoseScale),
            w1 = 3,
            w2 = 0.25f,
        });
    }

    // It keeps the wire's own counts of points, passes and sides, where the sample used to give it more. With so few points
    // a tight bend shows as a corner, so it lies in one gentle hook, with too little slack to gather into loops as the
    // vacuum runs over it, and is drawn out straight when he goes further.
    static void AddCable(Node root, Node from, Node to)
    {
        var cable = root.Add("Cable");
        var path = cable.Add(new BezierPath(
            default, new(-2, 0, -1.9f), new(-0.9f, 0, -2.6f),
            new(-1.2f, 0, -3.8f), new(-1.4f, 0, -4.9f), new(-3.6f, 0, -4.9f), default));
        var ends = cable.Add(new PathAutoEndPoints { origin = from, target = to, path = path });
        ends.Snap();
        cable.Add(new VacuumWire
        {
            pathInfo = ends,
            meshFilter = Tube(cable, "Flex", Orange, CableScale),
        });
    }

    static MeshRenderer Tube(Node parent, string name, Color color, float scale) =>
        parent.Add(name).Scaled(scale).Add(new MeshRenderer { Color = color });

    static Node Streak()
    {
        var streak = new Node("SuckLine");
        var line = streak.Add(new LineRenderer
        {
            Width = 0.04f,
            CastsShadow = false,
            Material = new() { IsUnlit = true, IsTransparent = true, Color = Color.White },
        });
        return streak.With(new SuckLine { lineRenderer = line, speed = 7 });
    }

    // Its origin is in the hand, and it points along z.
    static Node Wand() => Model.Build("Head", m =>
    {
        m.Rod(new(0, 0, -0.2f), new(0, 0, 0.25f), 0.08f, Blue).Glossy();
        m.Rod(default, new(0, 0, WandLength - 0.3f), 0.048f, White).Glossy();
        var funnel = m.Group().At(0, 0, WandLength).Turned(90, 0, 0).Scaled(1, 1, 0.36f);
        funnel.Lathe([(0, -0.5f), (0.09f, -0.5f), (0.14f, -0.28f), (0.38f, -0.06f), (0, -0.06f)], Blue, round: 0.04f).Glossy();
        funnel.Cylinder(0.33f, 0.02f, Ink).At(0, -0.04f);
        funnel.Torus(0.37f, 0.06f, Yellow).At(0, -0.05f).Glossy();
        m.Part("Mouth").At(0, 0, WandLength);
        m.Part("HoseEnd").At(0, 0, -0.2f).Turned(Quaternion.Between(Vector3.Up, new(0.5f, -0.3f, -1)));
    });

    static Node Canister() => Model.Build("Vacuum", m =>
    {
        m.Box(0.66f, 0.24f, 0.95f, Navy, round: 0.11f).At(0, 0.2f);
        m.Ellipsoid(0.35f, 0.3f, 0.52f, Blue).At(0, 0.38f).Glossy();
        m.Arc(0.17f, 0.035f, 0, 180, White).At(0, 0.62f, -0.12f).Glossy();
        m.Ball(0.06f, Green.Lighter(0.3f)).At(0.15f, 0.59f, -0.3f).Glowing();
        m.Ball(0.06f, Red).At(-0.15f, 0.59f, -0.3f).Glossy();
        m.Cylinder(0.25f, 0.11f, Ink, round: 0.04f).AlongX().At(0.38f, 0.25f, -0.2f).MirrorX();
        m.Cylinder(0.14f, 0.13f, Yellow).AlongX().At(0.38f, 0.25f, -0.2f).MirrorX();
        m.Ball(0.09f, Ink).At(0, 0.09f, 0.33f);
        var socket = m.Part("HoseSocket").At(0, 0.62f, 0.27f).Turned(30, 0, 0);
        socket.Cylinder(0.115f, 0.16f, White).Glossy();
        m.Part("CableEnd").At(0, 0.2f, -0.46f);
    });
}
