/*
 * Runs a level won by two steps in order: shed the walker's jacket, then rouse the bull. OnFrame
 * carries him along movePos and steers the bull, acting on flags that taps, hints and Toss raise.
 * A charge ends in Toss and a win, while a bull tapped with the jacket on, or a round walked to
 * its end, brings a loss. The scene builder watches the jacket's parent, cam3 and the first of
 * bloods to time its own effects.
 */
namespace Tumblewick.Game;

/// <summary>
/// The jacket and the bull. Take his jacket off, which shows the red beneath, and then rouse the bull before he has got to the
/// end of his round. With the jacket on he is of no interest to it.
/// </summary>
public sealed class Level28 : PuzzleLevel
{
    const float moveSpeed = 3;
    const float BullSpeed = 10;

    public required Node[] movePos, bloods;
    public required Node jacket, bull, bullPos;
    public required Node cam1, cam2, cam3, mainCam;
    public required Animator bullAnimator;
    public required AudioClip removeJacket, bullRun, BullHit, hit;

    // Claimed by a tap or a hint.
    bool isCoatRemoved, isBullClicked;

    bool isPlayerMoving = true;
    int index;
    bool isBullAttacking, isEatingAnimStarted, startPunch;

    /// <summary>
    /// The scene gives four points, so this turns false once index is 4, which keeps Walk inside
    /// the array and shuts out the second hint and a charge by tap.
    /// </summary>
    bool IsOnHisRound => index < movePos.Length;

    public override void Init()
    {
        OpenPlay();
        SetWalking(true);
        cam1.Hide();
        mainCam.Show();
    }

    public override void ShowHint()
    {
        if (!isCoatRemoved)
        {
            // Raised as the hand appears, before Hint1 drops the jacket, so a tap on his body
            // meanwhile is ignored.
            isCoatRemoved = true;
            manager.ShowHandToClick(jacket, 1);
        }
        else if (!isBullClicked && IsOnHisRound)
        {
            isBullClicked = true;
            manager.ShowHandToClick(bull, 2);
        }
    }

    public override void Hint1()
    {
        DropJacket();
        manager.EnableHintButton();
    }

    public override void Hint2()
    {
        bull.HideOutline();
        StartCharge();
    }

    protected override void OnFrame()
    {
        if (!DataManager.isLevelStarted)
            return;
        // Tested ahead of Charge, so the bull is not moved twice on the frame in which Toss raises
        // startPunch.
        if (startPunch)
            bull.MoveForward(BullSpeed);
        if (isBullAttacking)
            Charge();
        if (isPlayerMoving && IsOnHisRound)
            Walk();
        base.OnFrame();
    }

    protected override void OnTap(Node tapped)
    {
        if (isBullClicked)
            return;

        // His capsule lies over most of his bones, and counts as one of them.
        if (tapped.Tag is BodyParts.BoneTag or "Player" && !isCoatRemoved)
        {
            ShowClickEffect();
            DropJacket();
        }
        else if (tapped.Name == "Bull")
        {
            ShowClickEffect();
            HideOutlines();
            isBullClicked = true;
            if (isCoatRemoved && IsOnHisRound)
                StartCharge();
            else
                Wander();
        }
    }

    void Walk()
    {
        if (player.SteerToward(movePos[index].Position, moveSpeed) >= 1)
            return;
        // Holds the index before the step: 2 is the third point and 3 the last, which leaves index
        // at 4.
        var reached = index++;
        if (reached == 2)
        {
            cam1.Hide();
            cam2.Show();
        }
        else if (reached == 3)
        {
            SetWalking(false);
            Lose(0.5f);
        }
    }

    void DropJacket()
    {
        isCoatRemoved = true;
        Sound.PlaySound(removeJacket);
        manager.VibrateDevice();
        Physics.Ignore(jacket, ragdoll ?? player);
        // Losing its parent is the scene's cue to show the loose sleeves and throw the jacket
        // through its Body.
        jacket.Detach();
        jacket.Get<Body>().IsKinematic = false;
        jacket.HideOutline();
    }

    void Wander()
    {
        bullAnimator.SetTrigger("walk");
        bull.MoveTo(bullPos, 10);
        Lose(2);
    }

    void StartCharge()
    {
        Sound.PlaySoundLoop(bullRun);
        manager.VibrateDevice();
        bullAnimator.SetTrigger("run");
        isBullAttacking = true;
        cam2.Hide();
        cam3.Show();
    }

    void Charge()
    {
        bull.LookAt(player);
        bull.MoveForward(BullSpeed);
        var distance = bull.Position.DistanceTo(player.Position);
        if (distance < 3 && !isEatingAnimStarted)
        {
            Sound.PlaySound(BullHit);
            manager.VibrateDevice();
            isEatingAnimStarted = true;
            bullAnimator.Speed = 3;
            bullAnimator.SetTrigger("eating");
        }
        if (distance < 2)
            Toss();
    }

    void Toss()
    {
        Sound.PlaySound2(hit);
        ShowFace(0);
        // Stops Charge from calling Toss again, and Walk, tested later in the same frame, from
        // moving him.
        isPlayerMoving = isBullAttacking = false;
        BecomeRagdoll(new(0, 200, 0), faceMaterials[0], keepsItems: true);
        bloods.ShowAll();
        Win(2);
        startPunch = true;
    }
}
