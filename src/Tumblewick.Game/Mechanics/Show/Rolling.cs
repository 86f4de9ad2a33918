namespace Tumblewick.Game;

/// <summary>
/// Rolls a fallen figure over about his length until his face is turned to a viewer and up, then lets him be. It steers
/// the roll afresh before each physics step, so that however the floor drags at him, or his arms catch, he ends where he
/// was meant to and not on his side; it eases off as he comes round, so that he settles there without rocking back.
/// Only the roll is steered, and his turning round on the floor held off: his fall, a hop, and any push that a scene gives
/// a limb are left to the physics.
/// </summary>
sealed class Rolling(IReadOnlyList<Node> bones, Vector3 viewer) : Component
{
    // The spin, in radians a second, for each radian still to go, and the fastest; how near counts as there, and how long
    // he is held there while his limbs settle; and how long he is steered at most, should something hold him.
    const float Gain = 7;
    const float Fastest = 6;
    const float Near = 0.1f;
    const float Holding = 0.4f;
    const float Longest = 2.5f;

    float time;
    float held;

    /// <summary>How far he has still to roll, in radians about his length (hips to head), the short way round.</summary>
    public static float ToGo(IReadOnlyList<Node> bones, Vector3 viewer, out Vector3 length)
    {
        var head = bones[Rig.Head];
        // Along the floor: his big head holds his chin up off it, and a roll about a line that rose to it would sit him up.
        length = ((head.Position - bones[Rig.Hips].Position) with { Y = 0 }).Normalized();
        // His chest as well as his face, so that his head is not left twisted round on his neck above a body on its side.
        var face = Across(head.Forward + bones[Rig.Chest].Forward, length);
        // Toward the viewer, but mostly up: on his side he would not stay, and would be seen less well.
        var toViewer = (viewer - head.ToWorld(Rig.HeadCenter)).Normalized();
        var wanted = Across(toViewer + Vector3.Up * 2, length);
        return MathF.Atan2(Vector3.Dot(Vector3.Cross(face, wanted), length), Vector3.Dot(face, wanted));
    }

    static Vector3 Across(Vector3 direction, Vector3 axis) =>
        (direction - axis * Vector3.Dot(direction, axis)).Normalized();

    protected override void OnPhysicsStep()
    {
        time += Clock.PhysicsStep;
        var toGo = ToGo(bones, viewer, out var length);
        held = MathF.Abs(toGo) < Near ? held + Clock.PhysicsStep : 0;
        if (held > Holding || time > Longest)
        {
            Destroy();
            return;
        }
        var rate = Math.Clamp(toGo * Gain, -Fastest, Fastest);

        var (middle, mass) = (Vector3.Zero, 0f);
        foreach (var bone in bones)
        {
            var body = bone.Get<Body>();
            (middle, mass) = (middle + bone.Position * body.Mass, mass + body.Mass);
        }
        middle /= mass;
        // He rolls not about his middle but about the floor beneath it, as a log does, so that the floor does not drag at
        // him; and he is kept from turning round on the floor as he goes, which its drag at his limbs would have him do.
        Steer(length, middle with { Y = bones.Min(bone => bone.Position.Y) }, rate);
        Steer(Across(Vector3.Up, length), middle, 0);
        foreach (var bone in bones)
        {
            var body = bone.Get<Body>();
            if (body.IsFree)
                body.AngularVelocity += length * (rate - Vector3.Dot(body.AngularVelocity, length));
        }
    }

    /// <summary>
    /// Sets how fast he turns as one piece about a line. How fast he already does is the rate that best fits the bones' own
    /// motion about it; each bone is given only the difference, so that the rest of its motion stays its own.
    /// </summary>
    void Steer(Vector3 axis, Vector3 through, float rate)
    {
        var (turned, spread) = (0f, 0f);
        foreach (var bone in bones)
        {
            var body = bone.Get<Body>();
            var round = Vector3.Cross(axis, bone.Position - through);
            turned += Vector3.Dot(body.Velocity, round) * body.Mass;
            spread += round.LengthSquared() * body.Mass;
        }
        var more = rate - (spread > 0 ? turned / spread : 0);
        foreach (var bone in bones)
        {
            var body = bone.Get<Body>();
            if (body.IsFree)
                body.Velocity += Vector3.Cross(axis, bone.Position - through) * more;
        }
    }
}
