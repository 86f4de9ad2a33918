namespace Tumblewick.Vacuum;

/// <summary>
/// The business end. Lowered it takes up dust; while Space is held it rises, and sucks at ghosts and loose things.
/// </summary>
public sealed class VacuumHead : Component, IContactListener
{
    const int MostLines = 20;
    const float TransitionsPerSecond = 5;
    const float PullRadius = 5;

    /// <summary>Its local placement is the head's when raised.</summary>
    public required Node ghostModeHandle;

    public required Node mouth;
    public required Func<Node> suckLinePrefab;

    /// <summary>The upward speed given to what it bumps.</summary>
    public float collisionForce = 10;

    /// <summary>The reach of the suction's cone.</summary>
    public float ghostEatDst;

    /// <summary>Its whole opening, in degrees.</summary>
    public float ghostEatAngle;

    /// <summary>An impulse in every frame.</summary>
    public float suckObjectForce;

    public float maxTimeBetweenLines;

    readonly List<Collider> nearby = [];
    Pool<SuckLine> pool = null!;
    Vector3 normalModeLocalPos;
    Quaternion normalModeLocalRot;
    double nextLineSpawnTime;

    /// <summary>From 0, on the floor, to 1, raised.</summary>
    public float ghostModeTransitionT { get; private set; }

    public bool InDustMode => ghostModeTransitionT < 0.1f;
    public bool InGhostEatingMode => ghostModeTransitionT > 0.75f;

    /// <summary>Whether a place lies in the suction's cone, at any height.</summary>
    public bool Reaches(Vector3 place)
    {
        var offset = (place - mouth.Position).Level;
        var (facing, direction) = (mouth.Forward.Level.Normalized(), offset.Normalized());
        var cosine = facing == Vector3.Zero || direction == Vector3.Zero ? 1 : Math.Clamp(Vector3.Dot(facing, direction), -1, 1);
        return offset.Length() < ghostEatDst && MathF.Acos(cosine) * Maths.Degrees < ghostEatAngle / 2;
    }

    public void OnContact(Contact contact)
    {
        if (contact.KickableBody() is { } body)
            body.AddImpulse(Vector3.Up * collisionForce * body.Mass, at: contact.Point);
    }

    protected override void OnStart()
    {
        pool = new(suckLinePrefab, MostLines);
        (normalModeLocalPos, normalModeLocalRot) = (Node.LocalPosition, Node.LocalRotation);
    }

    protected override void OnFrame()
    {
        var change = TransitionsPerSecond * Clock.DeltaTime * (Keyboard.IsHeld(Key.Space) ? 1 : -1);
        ghostModeTransitionT = Maths.Clamp01(ghostModeTransitionT + change);
        var raised = Maths.Clamp01(Ease2.Circular.InOut(ghostModeTransitionT));
        Node.LocalPosition = Vector3.Lerp(normalModeLocalPos, ghostModeHandle.LocalPosition, raised);
        Node.LocalRotation = Quaternion.Slerp(normalModeLocalRot, ghostModeHandle.LocalRotation, raised);
        if (!InGhostEatingMode)
            return;
        if (Clock.Time > nextLineSpawnTime)
            SpawnLine();
        PullBodies();
    }

    void SpawnLine()
    {
        var dice = Dice.Effects;
        nextLineSpawnTime = Clock.Time + dice.Value * maxTimeBetweenLines;
        if (!pool.TryInstantiate(out var line))
            return;
        var angle = MathF.Atan2(mouth.Forward.Z, mouth.Forward.X) + (dice.Value - 0.5f) * ghostEatAngle * Maths.Radians;
        var distance = dice.Range(ghostEatDst * 0.25f, ghostEatDst);
        line.Node.Position = mouth.Position + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * distance;
        line.Init(this);
    }

    void PullBodies()
    {
        Physics.OverlapSphere(mouth.Position + mouth.Forward * ghostEatDst * 0.5f, PullRadius, found: nearby);
        foreach (var collider in nearby)
        {
            if (collider.Body is { } body)
                body.AddImpulse((mouth.Position - body.Node.Position).Normalized() * suckObjectForce);
        }
    }
}
