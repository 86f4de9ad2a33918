/*
 * Plays the level as one timed chain beside a per-frame check. Init starts the walk, and each
 * stage starts the next as its tweens end: ShowCutScene, EnterCar, TakeTheWheel, then MoveCars,
 * which sets the vehicles going. Meanwhile OnFrame compares the x of the car and its driver with
 * GapStart and GapEnd, and ends in Plunge, a win, or GetAcross, a loss. No vehicle falls until a
 * tap or the hint sets isBridgeCollapsed, and isLevelComplete lets only one ending run.
 */
namespace Tumblewick.Game;

/// <summary>
/// The bridge ramp. He gets into his car and follows the traffic to the river: drop the bridge before he is across, and he
/// lands on a boat.
/// </summary>
public sealed class Level46 : PuzzleLevel
{
    /// <summary>The x between which a vehicle has nothing under it once the ramp is down.</summary>
    public const float GapStart = -72, GapEnd = -50;

    /// <summary>Two points on his way to the car, and his seat.</summary>
    public required Node[] playerMovePos;
    public required Node door, playerCar, boat;
    public required Node[] movingCars, fallableVehicles;

    /// <summary>Where whatever falls comes down.</summary>
    public required Node carPos;
    public required Node[] bridgeExplosion, bloods;
    public required Func<Node> explosionVFX;
    public required AudioClip doorOpen, carStart, carDrive, bridgeCollapses, carCollapse, explosion;

    /// <summary>The vehicle that the gap caught last.</summary>
    Node? fallingCar;
    /// <summary>
    /// Set by ShowHint and OnTap, not by DropRamp: a new caller of DropRamp must set it too, or
    /// OnFrame would let the traffic drive on over the gap.
    /// </summary>
    bool isBridgeCollapsed;

    public override void Init()
    {
        ShowOutlines();
        interacteWithObject = true;
        SetWalking(true);
        ActivateCam(0);
        After(0.1f, ShowCutScene);
    }

    public override void ShowHint()
    {
        if (isBridgeCollapsed)
            return;
        isBridgeCollapsed = true;
        manager.ShowHandToClick(outlineObjects[1], 1);
    }

    public override void Hint1() => DropRamp();

    public override void Hint2() { }

    protected override void OnFrame()
    {
        if (!DataManager.isLevelStarted)
            return;
        // Comes before the isLevelComplete test, so that vehicles reaching the gap after the
        // ending still fall.
        if (isBridgeCollapsed)
            CatchTraffic();
        if (isLevelComplete)
            return;

        // A ramp that is dropped in the very frame in which he leaves it is too late.
        if (isBridgeCollapsed && playerCar.Position.X > GapStart && player.Position.X < GapEnd)
            Plunge();
        else if (playerCar.Position.X > GapEnd)
            GetAcross();
        base.OnFrame();
    }

    protected override void OnTap(Node hit)
    {
        Log.Debug(hit.Name);
        if (!hit.Name.Contains("Road_Ramp"))
            return;
        isBridgeCollapsed = true;
        ShowClickEffect();
        DropRamp();
    }

    void ShowCutScene()
    {
        Tween.Sequence()
            .Append(player.MoveTo(playerMovePos[0], 2).Linear())
            .Join(player.TurnTo(10, 0.2f))
            .Append(player.MoveTo(playerMovePos[1], 2).Linear())
            .Join(player.TurnTo(50, 0.2f).Then(() => player.LookAt(playerMovePos[1])))
            .Append(player.TurnTo(180, 0.2f))
            .Then(EnterCar);
    }

    void EnterCar()
    {
        SetWalking(false);
        playerAnimator.SetTrigger("enterCar");
        // Counted from the trigger, the first swing ends at 2.7 s and the second at 4.9 s (1.7 + 1
        // + 1.2 + 1). The clip's last pose is at 3.9 s, so TakeTheWheel does not cut it short.
        door.RotateLocalTo(new(0, 180, 0), 1).Delay(1.7f).Then(() =>
        {
            After(1.7f, () => Sound.PlaySound(doorOpen));
            door.RotateLocalTo(new(0, 90, 0), 1).Delay(1.2f).Then(TakeTheWheel);
        });
    }

    /// <summary>
    /// The enterCar clip carries only his hips to the seat, while his node stays beside the door.
    /// Here the node itself jumps to the seat as the drive clip begins, whose hips sit over the
    /// node, so the two must change together. As a child of the car he then moves with it, which
    /// the player.Position test in OnFrame relies on.
    /// </summary>
    void TakeTheWheel()
    {
        Sound.PlaySound2(carStart);
        (player.Position, player.Rotation) = (playerMovePos[2].Position, playerMovePos[2].Rotation);
        Physics.Ignore(player, playerCar);
        player.SetParent(playerCar);
        playerAnimator.SetTrigger("drive");
        ActivateCam(1);
        Run(MoveCars());
        EnableHint(2);
    }

    IEnumerator<Wait> MoveCars()
    {
        yield return Wait.Seconds(2);

        playerCar.Get<Vehicle1>().isMoving = true;
        Sound.PlaySound3(carDrive);
        foreach (var car in movingCars)
            car.Get<Vehicle1>().isMoving = true;
        ActivateCam(2);
        yield return Wait.Seconds(2);

        ActivateCam(3);
    }

    void DropRamp()
    {
        Run(ExplodeBridge());
        foreach (var piece in outlineObjects)
        {
            piece.HideOutline();
            piece.Get<Body>().IsKinematic = false;
            piece.MoveTo(piece.Position + Vector3.Down * 12, 0.2f);
        }
    }

    IEnumerator<Wait> ExplodeBridge()
    {
        // The pieces take 0.2 s to drop, so the blast follows just after.
        yield return Wait.Seconds(0.3f);

        manager.VibrateDevice();
        Sound.PlaySound(bridgeCollapses);
        bridgeExplosion.ShowAll();
    }

    void CatchTraffic()
    {
        for (var i = 0; i < fallableVehicles.Length; i++)
        {
            var vehicle = fallableVehicles[i];
            // Both ends count as outside: -60 is caught, -72 and -50 are not. The test is repeated
            // each frame, so later vehicles fall as they arrive.
            if (vehicle.Position.X is <= GapStart or >= GapEnd)
                continue;
            vehicle.Find<Vehicle1>()?.Destroy();
            fallingCar = vehicle;
            Run(DisableKinamatic());
            // The third entry keeps its rotation, so the order of fallableVehicles matters.
            if (i != 2)
                vehicle.RotateTo(new Vector3(90, -90, 0), 0.3f);
            vehicle.MoveTo(carPos, 0.3f).Linear();
        }
    }

    IEnumerator<Wait> DisableKinamatic()
    {
        yield return Wait.Seconds(0.2f);

        var wreck = fallingCar!.Get<Body>();
        wreck.IsKinematic = false;
        // The x and z parts are each random, from 4 (20 * 0.2) to 40 (20 * 2), while the lift is
        // fixed at 20.
        wreck.AddImpulse(new(20 * Dice.Game.Range(0.2f, 2), 20, 20 * Dice.Game.Range(0.2f, 2)));
    }

    void Plunge()
    {
        isLevelComplete = true;
        Sound.PlaySound2(carCollapse);
        playerCar.Get<Vehicle1>().Destroy();
        boat.Get<Vehicle1>().Destroy();
        boat.RotateTo(new Vector3(30, -180, 0), 0.5f);
        playerCar.RotateTo(new Vector3(90, 90, 0), 0.3f);
        Run(ExplodeCar());
        playerCar.MoveTo(carPos, 0.3f);
        bloods.ShowAll();
        ActivateCam(4);
        Win(2);
    }

    IEnumerator<Wait> ExplodeCar()
    {
        // Outlasts the 0.3 s fall, so the car goes up where it landed.
        yield return Wait.Seconds(1);

        Log.Debug("Car explods..");
        Sound.PlaySound3(explosion);
        var wreck = playerCar.Get<Body>();
        wreck.IsKinematic = false;
        wreck.AddForce(new(0, 200, 0));
        explosionVFX().PlayAt(player.Position).LocalScale *= 10;
    }

    void GetAcross()
    {
        isLevelComplete = true;
        ActivateCam(5);
        Lose(0.5f);
    }
}
