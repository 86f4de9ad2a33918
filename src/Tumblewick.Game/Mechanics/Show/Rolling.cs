namespace Tumblewick.Game;

/// <summary>
/// Rolls a fallen figure over about his length until his face is turned to a viewer and up, then lets him be. As he rolls he
/// also swings round on the floor, should his head point toward the viewer, so that it ends pointing away and his face reads
/// the right way up and not upside down. It steers both afresh before each physics step, so that however the floor drags at
/// him, or his arms catch, he ends where he was meant to and not on his side; it eases off as he comes round, so that he
/// settles there without rocking back. His fall, a hop, and any push that a scene gives a limb are left to the physics.
/// </summary>
sealed class Rolling(IReadOnlyList<Node> bones, Vector3 viewer, Swing swing) : Component
{
    // The spin, in radians a second, for each radian still to go, and the fastest; how near counts as there, and how long
    // he is held there while his limbs settle; and how long he is steered at most, should something hold him.
    const float Gain = 7;
    const float Fastest = 6;
    const float Near = 0.1f;
    const float Holding = 0.4f;
    const float Longest = 3;
    // How far round from straight away from the viewer his head may point and still be left so, in radians (a face seen
    // a little from the side still reads); how far round he is swung, should he be further off, which is all the way, so
    // that his settling afterwards does not leave him just past it; and how fast he swings round at most, so that it is
    // not a spin.
    const float Slack = 0.55f;
    const float SwungTo = 0;
    const float FastestSwing = 3;

    bool swings;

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
        return face.AngleTo(wanted, length);
    }

    /// <summary>
    /// How far he has still to swing round on the floor, in radians about the vertical, for his head to point away from the
    /// viewer, or to within that many radians of it.
    /// </summary>
    public static float SwingToGo(IReadOnlyList<Node> bones, Vector3 viewer, float slack)
    {
        var head = bones[Rig.Head].Position;
        var length = (head - bones[Rig.Hips].Position) with { Y = 0 };
        var away = (head - viewer) with { Y = 0 };
        var off = length.AngleTo(away, Vector3.Up);
        return MathF.Sign(off) * MathF.Max(0, MathF.Abs(off) - slack);
    }

    /// <summary>Whether his head already points near enough away from the viewer for his face to read.</summary>
    public static bool HeadsAway(IReadOnlyList<Node> bones, Vector3 viewer) => SwingToGo(bones, viewer, Slack) == 0;

    static Vector3 Across(Vector3 direction, Vector3 axis) =>
        (direction - axis * Vector3.Dot(direction, axis)).Normalized();

    protected override void OnPhysicsStep()
    {
        time += Clock.PhysicsStep;
        var toGo = ToGo(bones, viewer, out var length);
        swings |= swing != Swing.None && !HeadsAway(bones, viewer);
        var swingToGo = swings ? SwingToGo(bones, viewer, SwungTo) : 0;
        held = MathF.Abs(toGo) < Near && MathF.Abs(swingToGo) < Near ? held + Clock.PhysicsStep : 0;
        if (held > Holding || time > Longest)
        {
            Destroy();
            return;
        }
        var rate = Math.Clamp(toGo * Gain, -Fastest, Fastest);
        var swingRate = Math.Clamp(swingToGo * Gain, -FastestSwing, FastestSwing);

        var (middle, mass) = (Vector3.Zero, 0f);
        foreach (var bone in bones)
        {
            var body = bone.Get<Body>();
            (middle, mass) = (middle + bone.Position * body.Mass, mass + body.Mass);
        }
        middle /= mass;
        // He rolls not about his middle but about the floor beneath it, as a log does, so that the floor does not drag at
        // him; and he swings round on the floor only as far as his head needs, which the floor's drag at his limbs would
        // otherwise decide.
        Steer(length, middle with { Y = bones.Min(bone => bone.Position.Y) }, rate);
        var feet = (bones[Rig.LeftFoot].Position + bones[Rig.RightFoot].Position) / 2;
        Steer(Vector3.Up, swings && swing == Swing.AboutFeet ? feet : middle, swingRate);
        foreach (var bone in bones)
        {
            var body = bone.Get<Body>();
            if (!body.IsFree)
                continue;
            body.AngularVelocity += length * (rate - Vector3.Dot(body.AngularVelocity, length));
            if (swings)
                body.AngularVelocity += Vector3.Up * (swingRate - Vector3.Dot(body.AngularVelocity, Vector3.Up));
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

/// <summary>Whether a fallen figure that is rolled over also swings round on the floor, and about what.</summary>
public enum Swing
{
    /// <summary>He only rolls, for a viewer right over him, from where any way round reads.</summary>
    None,
    AboutMiddle,
    /// <summary>About his feet, which then stay where they are: for legs that, dragged round, would fold up under him.</summary>
    AboutFeet,
}
