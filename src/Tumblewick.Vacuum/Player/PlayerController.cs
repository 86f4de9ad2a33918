namespace Tumblewick.Vacuum;

/// <summary>The figure that the keyboard moves. Ghosts knock him back, and the third hit fells him.</summary>
public sealed class PlayerController : Component, IContactListener
{
    /// <summary>No key starts the dash yet.</summary>
    public static readonly Key? DashKey = null;

    /// <summary>While it is held he stands still.</summary>
    public const Key ShootKey = Key.Space;

    public required Cloth cape;
    public required Node capeCollidersHolder;
    public required ScreenCol colEffect;
    public float capeForce = 10;
    public float capeVerticalForce = 2;
    public float moveSpeed = 3;
    public float smoothMoveTime = 0.1f;
    public float turnSpeed = 2;

    /// <summary>The speed with which he kicks what he walks into.</summary>
    public float collisionForce = 5;

    public float dashDuration;
    public float dashSpeed;
    public float dashCooldown;

    Vector3 velocity;
    Vector3 velocitySmoothV;
    Vector3 externalForce;

    // Above zero he is dashing; below, it counts the pause that follows.
    float dashTimeRemaining;

    public Vector3 faceDir { get; private set; }
    public Body rb => field ??= Node.Get<Body>();
    public int livesRemaining { get; private set; } = 3;

    /// <summary>Starts a dash, unless the last was too recent.</summary>
    public void Dash()
    {
        if (dashTimeRemaining <= -dashCooldown)
            dashTimeRemaining = dashDuration;
    }

    public void GhostHit(Vector3 force)
    {
        livesRemaining--;
        if (livesRemaining == 0)
        {
            rb.Frozen = Axes.None;
            rb.AngularVelocity += Dice.Game.InSphere() * 5;
            rb.Velocity += force;
            cape.RandomAcceleration = Vector3.Zero;
            capeCollidersHolder.Hide();
        }
        colEffect.red = 0.5f;
        externalForce += force;
    }

    public void OnContact(Contact contact) =>
        contact.KickableBody()?.Velocity += (Node.Forward + Vector3.Up * 1.25f) * collisionForce;

    protected override void OnStart()
    {
        (faceDir, dashTimeRemaining) = (Node.Forward, -dashCooldown);
        ClearScreen();
    }

    protected override void OnFrame()
    {
        if (livesRemaining <= 0)
        {
            colEffect.greyScale = MathF.Min(1, colEffect.greyScale + Clock.DeltaTime);
            return;
        }
        Steer();
        cape.ExternalAcceleration = Vector3.Up * capeVerticalForce - Node.Forward * capeForce;
        colEffect.red = MathF.Max(0, colEffect.red - 2 * Clock.DeltaTime);
    }

    protected override void OnPhysicsStep()
    {
        if (livesRemaining <= 0)
            return;
        var walk = Keyboard.IsHeld(ShootKey) ? Vector3.Zero : velocity;
        rb.Velocity = (walk + externalForce) with { Y = rb.Velocity.Y };
        externalForce -= externalForce * 5 * Clock.PhysicsStep;
        Node.Rotation = Quaternion.Slerp(Node.Rotation, faceDir.Heading, Clock.PhysicsStep * turnSpeed);
    }

    // The effect may outlive him.
    protected override void OnDestroy() => ClearScreen();

    void ClearScreen() => (colEffect.red, colEffect.greyScale) = (0, 0);

    void Steer()
    {
        var wanted = new Vector3(Keyboard.Direction.X, 0, Keyboard.Direction.Y).Normalized() * moveSpeed;

        // On the first frame of a walk he has no velocity to face yet, and keeps facing as he did.
        if (wanted != Vector3.Zero && velocity.Normalized() != Vector3.Zero)
            faceDir = velocity.Normalized();
        velocity = velocity.SprungToward(wanted, ref velocitySmoothV, smoothMoveTime, Clock.DeltaTime);

        if (DashKey is { } key && Keyboard.WentDown(key))
            Dash();
        if (dashTimeRemaining > 0)
            velocity = faceDir * dashSpeed;
        dashTimeRemaining -= Clock.DeltaTime;
    }
}
