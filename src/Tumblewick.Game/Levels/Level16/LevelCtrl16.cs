/*
 * Steers the level by flags that OnFrame reads: he strolls until a taunt halts him, and once the
 * rope is cut as well, Attack starts the flight, the chase, the bite and the dog's run back. Taps
 * and hints go through CutRope and Taunt. Whichever comes second leads to Attack: a cut during a
 * taunt at once, a taunt of a loose dog after 2 seconds. Attack and the losing end of Stroll both
 * set isLevelComplete, which ends the stroll and keeps Attack from running again.
 */
namespace Tumblewick.Game;

/// <summary>
/// The dog on the rope. He strolls past it toward +x and back again. Make him taunt it, and cut its rope, in either order.
/// Back where he started, he is safe.
/// </summary>
public sealed partial class LevelCtrl16 : PuzzleLevel
{
    const float moveSpeed = 2;

    public required Node dog, rope, rope2, ropeHead, outPos2;
    public required Animator dogAnimator;
    public required AudioClip dog1, dog2, ropeBreak;

    Vector3 playerPos;

    // The way he was going when he stopped to taunt.
    Quaternion rot;
    bool isTeasing, isRopeDisconnect, isBarking, isstopBark;

    // Which bark comes next.
    bool flag;

    public override void LoadPlayer()
    {
        var standIn = ReplacePlayer();
        player.Get<Animator>().Controller = standIn.Get<Animator>().Controller;
        HandOver(standIn, player, "frontArea");
        outlineObjects[1] = body!;
    }

    public override void Init()
    {
        OpenPlay();
        SetWalking(true);
        playerPos = player.Position;
    }

    public override void ShowHint()
    {
        if (isAttack)
            return;
        if (isRopeDisconnect)
        {
            manager.ShowHandToClick(Bone(Rig.Head), 2);
            return;
        }
        // Set before the rope is really cut, so that a tap on it is ignored while the hand is on
        // its way. Hint1 does the cutting.
        isRopeDisconnect = true;
        manager.ShowHandToClick(rope, 1);
    }

    public override void Hint1()
    {
        CutRope();
        if (isTeasing)
            Attack();
        else
            manager.EnableHintButton();
    }

    public override void Hint2()
    {
        if (!isLevelComplete)
            Run(Taunt());
    }

    protected override void OnFrame()
    {
        if (!DataManager.isLevelStarted)
            return;
        // This has to come before the isStopGame check: Bite sets that flag first and isDogTookLeg
        // later, so below the return the dog would never run off.
        if (isDogTookLeg)
            RunOff();
        if (isStopGame)
            return;
        if (isAttack)
            Flee();
        // Flee sets this flag and goes on running beside Chase, so he keeps moving until the bite.
        if (isDogChasingPlayer)
            Chase();
        if (isLevelComplete)
            return;
        if (!isTeasing)
            Stroll();
        dog.LookAt(player);
        base.OnFrame();
    }

    // Here a tap counts when the finger lifts.
    protected override void InteractionObject()
    {
        if (!Pointer.WentUp || UnderPointer() is not { } hit)
            return;
        if (hit.IsWithin(player))
        {
            ShowClickEffect();
            Run(Taunt());
        }
        else if (hit.Name == "Rope" && !isRopeDisconnect)
        {
            manager.VibrateDevice();
            Sound.PlaySound(ropeBreak);
            ShowClickEffect();
            CutRope();
            if (isTeasing)
                Attack();
        }
    }

    void Stroll()
    {
        player.MoveForward(moveSpeed);
        if (player.Position.X > outPos2.Position.X)
            player.Euler = new(0, -90, 0);
        // He moves before this test and sets off toward +x, so he can be short of his starting
        // place only after turning at outPos2. In the scene that is from -4.5 to 4.2 and back.
        if (player.Position.X >= playerPos.X)
            return;
        isLevelComplete = true;
        Lose(0.5f);
    }

    void CutRope()
    {
        isRopeDisconnect = true;
        // Asks the rope and not isRopeDisconnect, which ShowHint may have set while the rope was
        // still whole.
        if (rope.IsDestroyed)
            return;
        rope.Destroy();
        rope2.Destroy();
        ropeHead.Detach();
    }

    IEnumerator<Wait> Taunt()
    {
        body!.HideOutline();

        // In the middle of a taunt he faces the dog, and would walk on into the wall.
        if (!isTeasing)
            rot = player.Rotation;
        dog.LookAt(player);
        if (!isBarking)
            Run(Bark());
        dogAnimator.SetTrigger(isRopeDisconnect ? "bark2" : "bark");
        if (!isRopeDisconnect)
            Sound.PlaySound(dog2);
        isTeasing = true;
        player.LookAt(dog);
        playerAnimator.SetTrigger("taunt");
        yield return Wait.Seconds(2);

        if (isRopeDisconnect)
        {
            Attack();
            yield break;
        }
        yield return Wait.Seconds(6);

        // During the wait the chase may have begun, or another Taunt, started by a second tap, may
        // already have sent him walking.
        if (isLevelComplete || !isTeasing)
            yield break;
        isstopBark = true;
        player.Rotation = rot;
        playerAnimator.SetTrigger("walk2");
        isTeasing = false;
        dogAnimator.SetTrigger("idle");
    }

    IEnumerator<Wait> Bark()
    {
        isBarking = true;
        // The flags are read once every 1.5 seconds, so a bark under way is not cut short. The
        // sounds alternate, dog1 first.
        while (!isstopBark && !isAttack)
        {
            Sound.PlaySound(flag ? dog2 : dog1);
            flag = !flag;
            yield return Wait.Seconds(1.5f);
        }
    }
}
