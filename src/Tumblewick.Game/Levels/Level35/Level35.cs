namespace Tumblewick.Game;

/// <summary>
/// The stunt bike and the door. He wheelies up and down the street: open the door and he rides into it.
/// After two laps he parks.
/// </summary>
public sealed class Level35 : PuzzleLevel
{
    static readonly Vector3 WideOpen = new(0, -90, 0);

    public required AudioClip carCrash, doorOpen;

    /// <summary>What travels; the part of it that rears up; and the machine itself, which the crash sets free.</summary>
    public required Node bike, bikeToRotate, bikeBody;
    public required Node startPos, endPos, middlePos, finalMovePos;

    /// <summary>The ride; the crash on the way out; the crash on the way back.</summary>
    public required Node cam1, cam2, cam3;
    public required Node[] blood;

    /// <summary>The door's hinge. Its z is the line at which he crashes.</summary>
    public required Node doorHandle;

    bool isMovingForward = true;
    int roundCount;
    bool isDoorOpen;

    Node Door => outlineObjects[0];

    public override void Init()
    {
        OpenPlay();
        playerAnimator.SetTrigger("rideBike");
        Run(StuntBike());
    }

    public override void ShowHint()
    {
        manager.ShowHandToClick(Door, 1);
        isDoorOpen = true;
    }

    public override void Hint1()
    {
        if (!isLevelComplete)
            SwingDoor();
    }

    protected override void OnTap(Node hit)
    {
        if (hit.Name != "door" || isDoorOpen)
            return;
        Sound.PlaySound2(doorOpen);
        manager.VibrateDevice();
        manager.DisableHintButton();
        ShowClickEffect();
        hit.Name = "doorHitted";
        isDoorOpen = true;
        SwingDoor();
    }

    protected override void WhilePlaying()
    {
        if (roundCount > 1 && IsNear(middlePos, 2))
        {
            Park();
            return;
        }
        bike.MoveForward(6);
        if (isDoorOpen && MathF.Abs(bike.Position.Z - doorHandle.Position.Z) < 2)
            Crash();
        else if (isMovingForward ? IsNear(endPos, 1) : IsNear(startPos, 2))
            TurnRound();
    }

    bool IsNear(Node place, float within) => bike.Position.DistanceTo(place.Position) < within;

    IEnumerator<Wait> StuntBike()
    {
        yield return Wait.Seconds(1);
        if (isLevelComplete)
            yield break;
        bikeToRotate.RotateLocalTo(new(-60, 0, 0), 0.6f).Linear()
            .Then(() => bikeToRotate.RotateLocalTo(Vector3.Zero, 0.6f).Linear().Then(() => Run(StuntBike())));
    }

    void SwingDoor()
    {
        doorHandle.RotateLocalTo(WideOpen, 0.5f);
        Door.HideOutline();
    }

    void TurnRound()
    {
        isMovingForward = !isMovingForward;
        bike.Euler = new(0, isMovingForward ? 180 : 0, 0);
        Node.Position = startPos.Position;
        if (isMovingForward)
            roundCount++;
    }

    void Park()
    {
        Tween.KillAll();
        bikeToRotate.LocalRotation = Quaternion.Identity;
        isLevelComplete = true;
        Node.Position = startPos.Position;
        player.SetParent(Node);
        player.Position = finalMovePos.Position;
        playerAnimator.SetTrigger("idle");
        Lose(0.5f);
    }

    void Crash()
    {
        isLevelComplete = true;

        // The wreck and the rider both hang below this node, so a wheelie that went on would swing them about.
        bikeToRotate.KillTweens();

        // The door counts as open before it has swung, and he must have something to ride into.
        doorHandle.KillTweens();
        doorHandle.LocalEuler = WideOpen;
        Door.HideOutline();

        bikeBody.Get<Body>().IsKinematic = Door.Get<Body>().IsKinematic = false;
        Sound.PlaySound2(carCrash);
        manager.VibrateDevice();
        ShowFace(0);

        var way = isMovingForward ? -1 : 1;
        bikeBody.Get<Body>().AddImpulse(new(0, 0, 35 * way));
        BecomeRagdoll(new(0, 50, 100 * way), faceMaterials[0], keepsItems: true);
        (isMovingForward ? cam2 : cam3).Show();
        cam1.Hide();
        blood.ShowAll();
        Win(2);
    }
}
