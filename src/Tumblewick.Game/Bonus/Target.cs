namespace Tumblewick.Game;

/// <summary>The wheel. It spins for some seconds, rests for a moment, and goes on at another speed, either way round.</summary>
public sealed class Target : Component
{
    /// <summary>Its node is at the back end of the axle. This is the local z of its face.</summary>
    public const float FaceZ = -3.66f;

    bool isGamStarted;
    bool isRotating;
    float rotationTime = 4;
    float waitTime;
    float rotTimer;

    // Degrees a second.
    float rotationSpeed = 200;
    Vector3 rot;
    Tween? shake;

    public void StartRotation()
    {
        isGamStarted = true;
        BeginSpin();
    }

    public void Stop() => isGamStarted = false;

    /// <summary>Does nothing during a shake: a second one would take the first one's swing for the wheel's place.</summary>
    public void Shake()
    {
        if (shake is not { IsActive: true })
            shake = Node.Punch(new(0.2f, 0.2f, 0), 0.1f);
    }

    protected override void OnFrame()
    {
        if (!isGamStarted)
            return;
        rotTimer += Clock.DeltaTime;
        if (isRotating)
        {
            rot.Z = (rot.Z + rotationSpeed * Clock.DeltaTime) % 360;
            Node.LocalEuler = rot;
            if (rotTimer >= rotationTime)
                (isRotating, rotTimer, waitTime) = (false, 0, Dice.Game.Range(0.3f, 1));
        }
        else if (rotTimer >= waitTime)
        {
            BeginSpin();
            rotationSpeed = (Dice.Game.Range(0, 100) < 50 ? 1 : -1) * Dice.Game.Range(160, 260);
        }
    }

    void BeginSpin() => (isRotating, rotTimer, rotationTime) = (true, 0, Dice.Game.Range(5, 12));
}
