/*
 * Runs the play of level 18 from taps and hints to a win or a loss. Shaking the tree drops the
 * apples and sends the man to the origin through ColloectApple, while RollRock frees the rock; the
 * Rock component reports back through HitPlayer and HitTree. HitPlayer, the timer in RollRock and
 * the end of ColloectApple each test and then set isLevelComplete, so the first of them to get
 * there settles the result. The other flags keep a step from being started twice, as taps, hints
 * and the rock can all lead to the same one.
 */
namespace Tumblewick.Game;

/// <summary>
/// The apple tree and the rolling rock. Shake the tree, and let the rock go while he is picking up an apple. With nobody in
/// its way it only fells the tree.
/// </summary>
public sealed class LevelCtrl18 : PuzzleLevel
{
    public required Node tree, rock;

    /// <summary>Where the hint's hand taps the tree.</summary>
    public required Node treePos;

    /// <summary>Those on the tree.</summary>
    public required Node[] apples;

    /// <summary>The one on the ground, the one in his hand, and the last, which drops on him.</summary>
    public required Node apple, apple2, apple3;
    public required Node playerMovePos, outPos;
    public required Func<Node> bloodVFX;
    public required Node bloodDipp;
    public required AudioClip drop, shake, rockHit, rockFall;

    bool isTreeClicked;
    bool isRockClicked;
    bool isRockRolling;
    /// <summary>
    /// Set 2 s into his 3 s walk, so a waiting hint can point at the rock shortly before he
    /// arrives.
    /// </summary>
    bool isPlayerReachedTree;
    /// <summary>
    /// Lets ColloectApple run through only once, and calls off the walk-out set up in Init.
    /// </summary>
    bool movedToCollectApple;
    bool haveApplesDropped;

    public override void Init()
    {
        OpenPlay();
        playerAnimator.SetTrigger("excersise");
        CheckLevelFail(60, () => WalkOut(outPos), unless: () => movedToCollectApple);
    }

    public override void ShowHint()
    {
        if (!isTreeClicked)
        {
            // Marked before the hand gets there, so a tap on the tree in the meantime does not
            // shake it as well; Hint1 does that.
            isTreeClicked = true;
            manager.ShowHandToClick(treePos, 1);
        }
        else if (!isRockClicked)
        {
            isRockClicked = true;
            Run(PointAtRock());
        }
    }

    public override void Hint1()
    {
        ShakeTree();
        manager.EnableHintButton();
    }

    public override void Hint2() => RollRock();

    public void HitPlayer()
    {
        if (isLevelComplete)
            return;
        isLevelComplete = true;
        LetFall(apple2);
        // The last apple keeps the x and z it has by then and is shown only after it has been
        // moved up.
        After(2, () =>
        {
            LetFall(apple3);
            apple3.Position = apple3.Position with { Y = 7 };
            apple3.Show();
        });
        BecomeRagdoll(new(0, 40, -40), faceMaterials[0], keepsItems: true);
        Sound.PlaySound(rockHit);
        manager.VibrateDevice();
        Win(2);
        Scene.Spawn(bloodVFX).At(player.Position + Vector3.Up).LocalScale *= 3;
        bloodDipp.Show();
    }

    public void HitTree()
    {
        isRockRolling = false;
        isTreeClicked = true;
        tree.HideOutline();
        // Ends a shake still under way, which would go on moving a tree that now belongs to the
        // physics.
        tree.KillTweens();
        tree.Child("Crown").WithHullCollider();
        // The new body is also the sign that the tree is felled, which AddShow waits for.
        tree.WithBody(mass: 30);
        Run(ColloectApple());
        DropApples();
    }

    protected override void OnTap(Node hit)
    {
        if (hit.Name == "Tree" && !isTreeClicked)
        {
            ShowClickEffect();
            isTreeClicked = true;
            Sound.PlaySound(shake);
            manager.VibrateDevice();
            ShakeTree();
        }
        else if (hit.Name == "rock" && !isRockClicked)
        {
            // He needs 2 s to look round and 3 s to walk, but RollRock calls the loss after 4 s,
            // so there is nothing left to hint at.
            if (!isTreeClicked)
                manager.DisableHintButton();
            Sound.PlaySound(rockFall);
            manager.VibrateDevice();
            isRockClicked = true;
            ShowClickEffect();
            RollRock();
        }
    }

    /// <summary>
    /// The gain compounds with each frame: 60 of them alone would multiply the speed by about 3.3.
    /// HitTree ends it.
    /// </summary>
    protected override void WhilePlaying()
    {
        // Frames go on behind an ad, where the rock must not gather speed.
        if (isRockRolling && Clock.DeltaTime > 0)
            rock.Get<Body>().Velocity *= 1.02f;
    }

    static void LetFall(Node fruit)
    {
        fruit.Detach();
        fruit.Get<Collider>().IsTrigger = false;
        fruit.Get<Body>().IsKinematic = false;
    }

    IEnumerator<Wait> PointAtRock()
    {
        if (!isPlayerReachedTree)
        {
            // Any longer than he takes to get there, and the rock would arrive after he had left.
            manager.DisableHintButton();
            var latest = Clock.Time + 4;
            yield return Wait.Until(() => isPlayerReachedTree || Clock.Time >= latest);
        }
        if (!isLevelComplete)
            manager.ShowHandToClick(rock, 2);
    }

    void ShakeTree()
    {
        // The rock may have felled it while the hint's hand was on its way.
        if (haveApplesDropped)
            return;
        tree.HideOutline();
        tree.Shake(2, strength: 0.2f).Then(() => Run(ColloectApple()));
        // If the rock fells the tree within that second, HitTree has already dropped the apples
        // and this late call does nothing.
        CallByName(nameof(DropApples), 1);
    }

    void RollRock()
    {
        rock.HideOutline();
        isRockRolling = true;
        var boulder = rock.Get<Body>();
        // Must come before the push, since a kinematic body ignores acceleration. It also sets off
        // the watcher in BeddedRock that eases the damping.
        boulder.IsKinematic = false;
        boulder.AddAcceleration(new(0, 0, -600));
        After(4, () =>
        {
            if (isLevelComplete)
                return;
            isLevelComplete = true;
            Lose(0.5f);
        });
    }

    void DropApples()
    {
        if (haveApplesDropped)
            return;
        haveApplesDropped = true;
        foreach (var fruit in apples)
        {
            var weight = fruit.Get<Body>();
            weight.IsKinematic = false;
            // With a mass of 3, an impulse of up to 5 along an axis changes the speed by at most
            // about 1.7.
            weight.AddImpulse(new Vector3(Dice.Game.Range(-1, 1), Dice.Game.Range(-1, 1), Dice.Game.Range(-1, 1)) * 5);
        }
        Run(SettleApples());
    }

    IEnumerator<Wait> SettleApples()
    {
        yield return Wait.Seconds(0.4f);

        Sound.PlaySound(drop);
        yield return Wait.Seconds(0.4f);

        apple.Show();
        yield return Wait.Seconds(1.2f);

        // Each apple has an even chance of being put to rest. It is made kinematic as well as a
        // trigger, or it would sink through the ground.
        foreach (var fruit in apples.Where(_ => Dice.Game.Range(0, 100) < 50))
        {
            fruit.Get<Body>().IsKinematic = true;
            fruit.Get<Collider>().IsTrigger = true;
        }
    }

    /// <summary>
    /// Counted from its start: he looks round at 0 s, walks at 2, arrives at 5, has the apple in
    /// hand at 6, leaves at 8 and the level is lost from 9. Each check after a wait stops the rest
    /// if the rock has struck him or time has run out.
    /// </summary>
    IEnumerator<Wait> ColloectApple()
    {
        if (movedToCollectApple || isLevelComplete)
            yield break;
        movedToCollectApple = true;
        playerAnimator.SetTrigger("idle");
        playerAnimator.SetTrigger("LookingBehind");
        yield return Wait.Seconds(2);

        if (ragdoll is not null)
            yield break;
        // From (2.3, -1.6) to the origin is a heading of about 305 degrees, so this turn goes with
        // ManPlace and playerMovePos.
        player.TurnTo(305, 0.25f).Linear();
        SetWalking(true);
        player.MoveTo(playerMovePos, 3).Linear().Then(() =>
        {
            SetWalking(false);
            playerAnimator.SetTrigger("pickup2");
        });
        yield return Wait.Seconds(2);

        isPlayerReachedTree = true;
        yield return Wait.Seconds(2);

        if (isLevelComplete)
            yield break;
        manager.DisableHintButton();
        apple.Hide();
        apple2.Show();
        yield return Wait.Seconds(2);

        if (isLevelComplete)
            yield break;
        // Set as he turns to go, so a rock that reaches him after this no longer wins.
        isLevelComplete = true;
        rock.HideOutline();
        player.TurnTo(180, 0.25f).Linear();
        SetWalking(true);
        player.MoveTo(outPos, 4);
        yield return Wait.Seconds(1);

        Lose(0.5f);
    }
}
