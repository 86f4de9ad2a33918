namespace Tumblewick.Engine;

/// <summary>One live particle: in the world, or in its node's space if its style is local.</summary>
struct Particle
{
    const float Bounciness = 0.4f;
    const float FloorGrip = 0.55f;

    // A bounce slower than this, in units a second, is the last.
    const float RestingSpeed = 0.6f;

    public Vector3 Position;
    public Vector3 Velocity;
    public Quaternion Rotation;
    public Vector3 Axis;
    public Color Color;

    /// <summary>The node's scale at its birth.</summary>
    public float Scale;

    public float Size;
    public float Age;
    public float Life;

    /// <summary>In degrees.</summary>
    public float Angle;

    public float Spin;
    public bool HasLanded;

    public readonly float Progress => MathF.Min(1, Age / Life);

    /// <param name="bearing">Radians around the style's direction at which it sets off.</param>
    public static Particle Born(ParticleStyle style, Node node, float bearing)
    {
        var dice = Dice.Effects;
        // Even in the cosine is even over the sphere.
        var along = dice.Range(MathF.Cos(style.Spread.Min * Maths.Radians), MathF.Cos(style.Spread.Max * Maths.Radians));
        var aside = MathF.Sqrt(MathF.Max(0, 1 - along * along));
        var way = Quaternion.Between(Vector3.Up, style.Direction)
            .Rotate(new(MathF.Cos(bearing) * aside, along, MathF.Sin(bearing) * aside));
        var place = style.Offset + dice.InSphere() * style.Area + way * style.HeadStart;
        var rotation = style.IsLocal ? Quaternion.Identity : node.Rotation;
        var scale = style.IsLocal ? 1 : ScaleOf(node);
        var speed = style.Speed.Draw();
        var (position, velocity) = (style.IsLocal ? place : node.ToWorld(place), rotation.Rotate(way) * speed * scale);
        if (style.AsSeen && Camera.FindMain() is { } camera)
        {
            // Turned from the camera's axes to the world's, about the node, at the node's size.
            var seen = camera.Node.Rotation;
            var worldScale = ScaleOf(node);
            var world = node.Position + seen.Rotate(place) * worldScale;
            var worldVelocity = seen.Rotate(way) * speed * worldScale;
            (position, velocity) = style.IsLocal
                ? (node.ToLocal(world), node.Rotation.Inverted().Rotate(worldVelocity) / worldScale)
                : (world, worldVelocity);
        }
        return new()
        {
            Position = position,
            Velocity = velocity,
            Rotation = rotation,
            Axis = dice.OnSphere(),
            Color = dice.Pick(style.Colors),
            Scale = scale,
            Size = style.Size.Draw() * scale,
            Life = style.Life.Draw(),
            Angle = dice.Range(-style.Tilt, style.Tilt),
            Spin = dice.Range(0.4f, 1) * style.Spin * (dice.Value < 0.5f ? -1 : 1),
        };
    }

    /// <summary>False once it is gone.</summary>
    public bool Advance(ParticleStyle style, float seconds)
    {
        Age += seconds;
        if (Age >= Life && !style.Stays)
            return false;
        if (HasLanded)
            return true;

        // One that was born under the floor, down a hole say, never meets it.
        var wasAbove = Position.Y >= style.Floor;
        var before = Velocity;
        Velocity = (Velocity + Vector3.Down * (style.Gravity * Scale * seconds)) * MathF.Exp(-style.Drag * seconds);
        Position += (before + Velocity) * (seconds / 2);
        Angle += Spin * seconds;
        if (style.Landing == ParticleLanding.PassesThrough || !wasAbove || Position.Y >= style.Floor)
            return true;

        Position.Y = style.Floor;
        Velocity *= new Vector3(FloorGrip, -Bounciness, FloorGrip);
        HasLanded = style.Landing == ParticleLanding.Splats || Velocity.Y < RestingSpeed * Scale;
        return style.Landing != ParticleLanding.Vanishes;
    }

    static float ScaleOf(Node node) => Vector3.Sum(Vector3.Abs(node.WorldScale)) / 3;
}
