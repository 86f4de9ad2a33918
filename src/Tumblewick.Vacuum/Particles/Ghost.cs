namespace Tumblewick.Vacuum;

/// <summary>
/// A cloud of particles that drifts toward the player and lunges at him, until the vacuum has drained its shield.
/// </summary>
public sealed partial class Ghost : Component
{
    const float DriftHeight = 0.15f;
    const float LungeHeight = 0.65f;

    public float moveSpeed;

    /// <summary>The level distance at which it lunges.</summary>
    public float attackDstThreshold;

    /// <summary>How far past the player it lands.</summary>
    public float attackLungeDst;

    public float attackForce;
    public float attackCooldownTime;

    /// <summary>The seconds of suction that it can stand.</summary>
    public float shieldDuration;

    VacuumHead vacuumHead = null!;
    PlayerController player = null!;
    bool attacking;
    double attackStartTime;
    bool dying;

    // Seconds since it began to die, and the share of its shield that is left.
    float deathT;
    float shieldT = 1;
    float timeSinceSpawn;

    protected override void OnStart()
    {
        player = Scene.Find<PlayerController>() ?? throw new InvalidOperationException("A ghost needs a player to haunt.");
        vacuumHead = Scene.Find<VacuumHead>() ?? throw new InvalidOperationException("A ghost needs a vacuum to fear.");
        CreateParticles();
    }

    protected override void OnFrame()
    {
        timeSinceSpawn += Clock.DeltaTime;
        if (dying)
            Node.Position = vacuumHead.mouth.Position;
        else if (attacking)
            attacking = Clock.Time <= attackStartTime + attackCooldownTime;
        else
            Chase();
        HandleDeath();
        MoveParticles();
    }

    void Chase()
    {
        var prey = player.Node.Position;
        var direction = (prey + Vector3.Up * DriftHeight - Node.Position).Normalized();
        Node.Position += direction * moveSpeed * Clock.DeltaTime;
        if ((prey - Node.Position).Level.Length() >= attackDstThreshold)
            return;
        (attacking, attackStartTime) = (true, Clock.Time);
        Node.Position = prey + direction.Level * attackLungeDst + Vector3.Up * LungeHeight;
        player.GhostHit(direction.Level * attackForce);
    }

    void HandleDeath()
    {
        if (dying)
        {
            deathT += Clock.DeltaTime;
            if (deathT <= 1)
                return;
            deathT = 0;
            Node.Destroy();
        }
        else if (!vacuumHead.InGhostEatingMode)
        {
            shieldT = 1;
        }
        else if (vacuumHead.Reaches(Node.Position))
        {
            shieldT -= Clock.DeltaTime / shieldDuration;
            dying = shieldT <= 0;
        }
    }
}
