namespace Tumblewick.Game;

/// <summary>
/// The finale, which plays itself and is neither won nor lost. While he sleeps the hint hand tours the house and sets its traps;
/// then it rings his alarm clock. This file is the tour, and the others beside it are the traps and the morning after.
/// </summary>
public sealed partial class Level60 : PuzzleLevel
{
    /// <summary>The viewpoints of the tour. The morning's are in <see cref="PuzzleLevel.cams"/>.</summary>
    public required Node[] cams2;
    public required Node fan, alarmClock, door1, stepLight;

    /// <summary>0 is where a phone would call him to, 2 the top step, and 4 the foot of the stairs.</summary>
    public required Node[] playerMoveSteps;

    /// <summary>A phone wakes him early, and the clock is then never rung. The house need not have one.</summary>
    public Node? phone;

    // Claimed by a tap or a hint. The phone's also stands for the clock.
    bool isOilDropped, isPepperAddedToSoup, isBottleShaked, isSkateBoardMoved, isPhoneHited;
    Stop index;

    enum Stop { Stairs, Table, Bedside, Door, Clock }

    public override void Init()
    {
        playerAnimator.SetTrigger("sleep");
        Appliances.StartFan(fan);
        interacteWithObject = true;
        manager.ShowHintButton();
        bottlePos = bottle.Position;
        Run(PlaySettingTraps());
    }

    public override void ShowHint()
    {
        Log.Debug($"index = {(int)index}");
        switch (index)
        {
            case Stop.Stairs when !isOilDropped:
                isOilDropped = true;
                manager.ShowHandDrag(bottle, bottleMovePos, 1, moveTime: 1);
                break;
            case Stop.Table when !isPepperAddedToSoup:
                isPepperAddedToSoup = true;
                manager.ShowHandDrag(pepperBottle, pepperBottle, 1, moveTime: 0.3f);
                break;
            case Stop.Table when !isBottleShaked:
                isBottleShaked = true;
                manager.ShowHandToClick(colaBottle, 2);
                break;
            case Stop.Bedside when !isSkateBoardMoved:
                isSkateBoardMoved = true;
                manager.ShowHandToClick(skateBoard, 1);
                break;
            case Stop.Door:
                manager.ShowHandDrag(fireGun1, fireGun2, 1, moveTime: 0.5f, uiFireGun);
                break;
            case Stop.Clock when !isPhoneHited:
                isPhoneHited = true;
                manager.ShowHandToClick(alarmClock, 2);
                break;
        }
    }

    public override void Hint1()
    {
        switch (index)
        {
            case Stop.Stairs: DropOil(); break;
            case Stop.Table: Run(PourPepper()); break;
            case Stop.Bedside: RollSkateBoard(); break;
            case Stop.Door: Run(BurnDoorHandle()); break;
        }
    }

    public override void Hint2()
    {
        if (index == Stop.Table)
            Run(ShakeBottle());
        else if (index == Stop.Clock)
            Run(HitClock());
    }

    public override void ActivateCam(int index) => SwitchTo(cams[index]);

    public void ActivateCam2(int index) => SwitchTo(cams2[index]);

    protected override void OnEntered() => ShowFace(Faces.Asleep);

    protected override void OnTap(Node hit)
    {
        if (hit.Name == "Phone" && !isPhoneHited)
        {
            isPhoneHited = true;
            ShowClickEffect();
            hit.HideOutline();
            hit.Name = "PhoneHitted";
            Run(HitPhone(phone ?? hit));
        }
        else if (hit.Name == "SkateBoard" && !isSkateBoardMoved)
        {
            isSkateBoardMoved = true;
            ShowClickEffect();
            RollSkateBoard();
        }
    }

    void SwitchTo(Node view)
    {
        cams.HideAll();
        cams2.HideAll();
        view.Show();
    }

    IEnumerator<Wait> PlaySettingTraps()
    {
        yield return Wait.Seconds(1);

        ShowHint();
        yield return Wait.Seconds(4.5f);

        ActivateCam2(1);
        yield return Wait.Seconds(0.5f);

        stepLight.Hide();
        for (var view = 2; view <= 5; view++)
        {
            ActivateCam2(view);
            yield return Wait.Seconds(view < 5 ? 0.5f : 1);
        }
        SendHandTo(Stop.Table);
        yield return Wait.Seconds(4);

        ShowHint();
        yield return Wait.Seconds(4);

        for (var view = 6; view <= 8; view++)
        {
            ActivateCam2(view);
            yield return Wait.Seconds(0.5f);
        }
        ActivateCam2(9);
        door1.Show();
        index = Stop.Bedside;
        yield return Wait.Seconds(0.5f);

        ShowHint();
        yield return Wait.Seconds(2);

        ActivateCam2(10);
        yield return Wait.Seconds(0.5f);

        SendHandTo(Stop.Door);
        yield return Wait.Seconds(3);

        ActivateCam2(9);
        yield return Wait.Seconds(0.5f);

        SendHandTo(Stop.Clock);
    }

    void SendHandTo(Stop next)
    {
        index = next;
        ShowHint();
    }

    IEnumerator<Wait> HitPhone(Node ringing)
    {
        ringing.HideOutline();
        Appliances.ShakePhone(ringing);
        playerAnimator.SetTrigger("standup");
        yield return Wait.Seconds(0.5f);

        player.MoveTo(playerMoveSteps[0].Position with { Y = player.Position.Y }, 1.5f).Linear();
        SetWalking(true);
        player.Euler = new(0, 130, 0);
        yield return Wait.Seconds(1.2f);

        Tween.Kill(Appliances.PhoneTween);
    }
}
