namespace Tumblewick.Game;

/// <summary>Drives to and fro along x, in one lane each way, and notices when its trigger meets the character.</summary>
public sealed class Car : Component, ITriggerListener
{
    public const string HeldCarId = "car3";

    /// <summary>The left and the right end of its run.</summary>
    public required Node[] roadPoints;

    /// <summary>Its lane while it goes right, and while it goes left.</summary>
    public required Node[] roadTracks;
    public required string carId;

    /// <summary>Seconds that a leg takes. The held car, rolling up to the right, takes it as units a second instead.</summary>
    public float speed = 1;
    public bool isMoveRight = true;
    public bool isHittedPlayer;

    bool isPetroling;

    /// <summary>Starts the leg afresh from where it stands, to be over in <see cref="speed"/> seconds.</summary>
    public void StartCar3WithSpeed()
    {
        Tween.Kill(carId);
        Enabled = true;
        StartLeg();
    }

    public void OnOverlap(Collider other)
    {
        if (other.Node.Tag != "Player")
            return;
        other.Enabled = false;
        Node.Get<Collider>().Enabled = false;
        isHittedPlayer = true;
    }

    protected override void OnFrame()
    {
        if (!DataManager.isLevelStarted)
            return;
        if (isPetroling)
        {
            Node.Position = Node.Position with { Z = roadTracks[isMoveRight ? 0 : 1].Position.Z };
            Node.LocalEuler = new(0, isMoveRight ? 270 : 90, 0);
        }
        else if (StartLeg() is var leg && carId == HeldCarId && isMoveRight)
        {
            leg.SpeedBased();
        }
    }

    Tween StartLeg()
    {
        isPetroling = true;
        return Node.MoveXTo(roadPoints[isMoveRight ? 1 : 0].Position.X, speed).Linear().Id(carId)
            .Then(() => (isPetroling, isMoveRight) = (false, !isMoveRight));
    }
}
