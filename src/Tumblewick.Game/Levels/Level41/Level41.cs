namespace Tumblewick.Game;

/// <summary>The barrel of sharks. Tap it while he swims. It cannot be lost.</summary>
public sealed class Level41 : PuzzleLevel
{
    const int SharksInBarrel = 30;

    public required Node barrel, barrelMovePos, sharkSpawnPos, outPos;
    public required Func<Node> sharkPrefab;

    /// <summary>Where he swims, where the sharks fall, and where they take hold.</summary>
    public required Node[] movePositions, dropPositions, attackPositions;
    public required Node[] sharksInsideBarrel, bloods;
    public required AudioClip swim, fellBarrel, dropFish, scream;

    Vector3 movePos;
    bool isPlayerPatroling = true;
    bool isBarrelTipped;

    /// <summary>The sharks have him, and his strokes stop.</summary>
    bool fishAttacked;

    public override void Init()
    {
        OpenPlay();
        playerAnimator.SetTrigger("swim");
        Sound.PlaySoundLoop(swim);
        movePos = GetNextMovePos();
    }

    public override void ShowHint() => manager.ShowHandToClick(barrel, 1);

    public override void Hint1()
    {
        if (!isBarrelTipped)
            TipBarrel();
    }

    /// <summary>A time limit, for a version of the level that wants one.</summary>
    public Routine CheckLevelFail() => CheckLevelFail(60, () => WalkOut(outPos));

    /// <summary>His strokes one by one, in place of the loop.</summary>
    public IEnumerator<Wait> PlaySwimSound()
    {
        while (!fishAttacked)
        {
            Sound.PlaySound(swim);
            yield return Wait.Seconds(2);
        }
    }

    protected override void WhilePlaying()
    {
        if (isPlayerPatroling && player.SteerToward(movePos, speed: 3) < 1)
            movePos = GetNextMovePos();
    }

    protected override void OnTap(Node hit)
    {
        if (hit.Name != "Barrel" || isBarrelTipped)
            return;
        manager.VibrateDevice();
        ShowClickEffect();
        hit.Name = "BarelllHitted";
        manager.DisableHintButton();
        TipBarrel().Then(() => Sound.PlaySound(fellBarrel));
    }

    // Any but the first.
    Vector3 GetNextMovePos() => movePositions[Dice.Game.Range(1, movePositions.Length)].Position;

    Tween TipBarrel()
    {
        isBarrelTipped = true;
        HideOutlines();
        return barrel.MoveTo(barrelMovePos, 0.3f).Linear().Then(() =>
        {
            barrel.RotateTo(new Vector3(-100, 0, 0), 0.3f);
            barrel.MoveYTo(barrel.Position.Y + 2, 0.3f);
            Run(DropSharks());
        });
    }

    IEnumerator<Wait> DropSharks()
    {
        yield return Wait.Seconds(0.2f);

        Sound.PlaySound(dropFish);
        sharksInsideBarrel.HideAll();
        Sound.StopSoundLoop();
        var sharks = new List<Node>();
        while (sharks.Count < SharksInBarrel)
        {
            yield return Wait.Seconds(0.05f);
            for (var batch = Dice.Game.Range(1, 4); batch > 0; batch--)
                sharks.Add(DropShark());
        }
        yield return Wait.Seconds(1);

        manager.VibrateDevice();
        Sound.PlaySound(scream);
        isPlayerPatroling = false;
        fishAttacked = true;
        sharks.ForEach(Attack);
        yield return Wait.Seconds(1);

        bloods.ShowAll();
        ShowFace(0);
        player.Position += Vector3.Down;
        playerAnimator.SetTrigger("headHit");
        Win(2);
    }

    Node DropShark()
    {
        var shark = Scene.Spawn(sharkPrefab).At(sharkSpawnPos.Position);
        // Thrown out in an arc, nose down into the water, rather than sliding down a straight line.
        shark.HopTo(Dice.Game.Pick(dropPositions).Position, 0.6f, 0.2f).Then(() => shark.MoveTo(movePositions[Dice.Game.Range(0, 4)], 1));
        return shark;
    }

    void Attack(Node shark)
    {
        var spot = Dice.Game.Pick(attackPositions);
        shark.Rotation = spot.Rotation;
        shark.MoveTo(spot, 1);
        shark.Get<Shark>().target = spot;
        shark.Get<Animator>().SetTrigger("attack");
    }
}
