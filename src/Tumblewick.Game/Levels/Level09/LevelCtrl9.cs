/*
 * Runs bob, drift and jog side by side, and settles the level by whether the released box reaches
 * him. Init starts the bob and the Exercise loop; WhilePlaying starts a new leg of the drift or
 * the jog when the last has ended. A tap or a hint leads to Release, which frees box and balloons
 * and sets CheckMiss for half a second later. BaloonCollide wins if it comes first. Either outcome
 * makes IsListening false, which ends the loop.
 */
namespace Tumblewick.Game;

/// <summary>
/// The box on balloons. It drifts across his jogging track: cut it loose while he is underneath, which is easiest when he stops
/// to exercise.
/// </summary>
public sealed class LevelCtrl9 : PuzzleLevel
{
    const string WalkTween = "PlayerMovement";
    const float Speed = 3;
    const int FirstExerciseFace = 2;

    /// <summary>0 and 1 are the ends of the drift, 2 and 3 the ends of his track.</summary>
    public required Node[] playerMoveSteps;

    /// <summary>Holds the box and the "baloons".</summary>
    public required Node ballon;
    public required Node fallFX;
    public required AudioClip hit, scream, boxHitFloor;

    bool isLevelPlaying = true;
    bool isMovingBaloon, isMovingPlayer;
    int baloonMoveIndex = 1;
    int playerMoveIndex = 3;
    bool isBoxCollide;
    bool isHitBox;
    bool isHintClicked;

    Node Box => outlineObjects[0];

    protected override bool IsListening => isLevelPlaying && !isBoxCollide;

    public override void Init()
    {
        Run(Exercise());
        OpenPlay();
        // The target is read in world space and applied in local space, so this and Drift count on
        // the holder's parent standing at the origin.
        ballon.MoveLocalYTo(playerMoveSteps[baloonMoveIndex].Position.Y + 2, 2).Loop(LoopKind.BackAndForth).Ease(Ease.InOutSine);
    }

    public override void ShowHint()
    {
        if (isHitBox)
            return;
        // Only asks: WhilePlaying gives the hint once the box is between x -122 and -118, clear of
        // the ends of its drift at -122.4 and -117.6.
        isHintClicked = true;
        manager.DisableHintButton();
    }

    public override void Hint1() => Release();

    /// <summary>The box has come down on him. It counts once, and not after the miss.</summary>
    public void BaloonCollide()
    {
        if (isBoxCollide || !isLevelPlaying)
            return;
        isBoxCollide = true;
        Tween.KillAll();
        manager.VibrateDevice();
        Sound.PlaySound(hit);
        Sound.PlaySound2(scream);
        fallFX.Position = player.Position with { Y = fallFX.Position.Y };
        BecomeRagdoll(new(0, -100, 0), faceMaterials[0]);
        Win(0.5f);
        fallFX.Show();
    }

    protected override void OnTap(Node tapped)
    {
        if (tapped.Name != "baloonBox" || isHitBox)
            return;
        ShowClickEffect();
        tapped.Name = "baloonBoxHitted";
        Release();
    }

    protected override void WhilePlaying()
    {
        if (isHintClicked && ballon.Position.X is > -122 and < -118)
            GiveHint();
        if (!isMovingBaloon)
            Drift();
        if (!isMovingPlayer)
            Jog();
    }

    void GiveHint()
    {
        isHintClicked = false;
        manager.hand.MoveTo(Camera.Main.WorldToScreen(Box.Position), 0.2f).Then(Release);
    }

    void Drift()
    {
        isMovingBaloon = true;
        baloonMoveIndex = 1 - baloonMoveIndex;
        ballon.MoveLocalXTo(playerMoveSteps[baloonMoveIndex].Position.X, Speed).SpeedBased().Ease(Ease.InOutSine)
            .Then(() => isMovingBaloon = false);
    }

    void Jog()
    {
        isMovingPlayer = true;
        SetWalking(false);
        playerMoveIndex = playerMoveIndex == 2 ? 3 : 2;
        player.MoveTo(playerMoveSteps[playerMoveIndex], Speed).SpeedBased().Linear().Id(WalkTween)
            .OnStart(() => SetWalking(true))
            .Then(() =>
            {
                // Faces him along the next leg: +z from the far end, -z from the near one.
                player.Turned(playerMoveIndex == 3 ? 0 : 180);
                isMovingPlayer = false;
            });
    }

    IEnumerator<Wait> Exercise()
    {
        while (IsListening)
        {
            // He stops only on the way to step 2, in a strip 1 unit deep that he crosses in a
            // third of a second.
            if (playerMoveIndex != 2 || player.Position.Z is not (> 39 and < 40))
            {
                yield return Wait.Frame;
                continue;
            }
            SetWalking(false);
            Tween.Pause(WalkTween);
            ShowFace(Dice.Game.Range(FirstExerciseFace, faceMaterials.Length));
            playerAnimator.SetTrigger("excersise");
            yield return Wait.Seconds(Dice.Game.Range(3f, 5f));

            // The box may have hit or missed during the pause, and resuming would set him walking
            // again.
            if (!IsListening)
                yield break;
            Tween.Resume(WalkTween);
            ShowFace(0);
            SetWalking(true);
            // At speed 3 this carries him 3 units, past z 40; otherwise the same strip would stop
            // him again.
            yield return Wait.Seconds(1);
        }
    }

    void Release()
    {
        // A tap may come while the hint is waiting for its moment.
        if (isHitBox)
            return;
        isHitBox = true;
        var balloons = ballon.Child("baloons");
        // Both parts leave the holder, whose tweens would otherwise go on carrying them.
        balloons.SetParent(null);
        balloons.Get<Body>().AddImpulse(Vector3.Up * 2);

        Box.SetParent(null);
        Box.HideOutline();
        var load = Box.Get<Body>();
        load.IsKinematic = false;
        // With a mass of 1.4 this starts it at about 7 units a second, some 3.5 units in the half
        // second before CheckMiss, to which gravity adds.
        load.AddImpulse(new(0, -10, 0));
        load.AddTorque(new(0, 0, 10));
        After(0.5f, CheckMiss);
    }

    void CheckMiss()
    {
        if (isBoxCollide)
            return;
        manager.VibrateDevice();
        Sound.PlaySound(boxHitFloor);
        // From here BaloonCollide turns a late touch away.
        isLevelPlaying = false;
        Tween.Kill(WalkTween);
        SetWalking(false);
        Lose(0);
    }
}
