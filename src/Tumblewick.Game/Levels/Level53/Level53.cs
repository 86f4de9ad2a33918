/*
 * Runs a puzzle in two steps: the stop sign slides into the road and makes the truck brake, then
 * the logs are thrown while the man is in the stretch beside it. WhilePlaying moves man and truck
 * and watches the truck's limit. Taps and hints share SlideSign and ThrowLogs, which set the flags
 * that the other methods read. Once isLevelComplete is set, WhilePlaying moves nothing more.
 */
namespace Tumblewick.Game;

/// <summary>
/// The logging truck. Tap the stop sign before the truck is through, then tap its load as he jogs past. Truck and man both
/// head toward +z.
/// </summary>
public sealed class Level53 : PuzzleLevel
{
    /// <summary>The logs get him while his z lies between these.</summary>
    public const float StretchBegins = -52, StretchEnds = -45;

    /// <summary>A truck that passes this z has got away.</summary>
    public const float TruckLimit = -35;

    public required Node truck, stopSign, stopSignMovePos;
    public required Node[] woods, bloods;
    public required AudioClip moveTruck, woodFall, breakTruck, scream, moveSignBoard;
    public float playerSpeed = 10;
    public float truckSpeed = 20;

    /// <summary>
    /// The view last chosen through SwitchCam, as an index into cams; SlideSign reads it to see
    /// whether the view has moved on.
    /// </summary>
    int cameraIndex;
    bool isTruckStoped;
    bool isStopSignMoved;
    bool isWoodFell;
    bool isHintClicked;

    bool IsInStretch => player.Position.Z is > StretchBegins and < StretchEnds;

    public override void Init()
    {
        // The sign must come first in outlineObjects and the logs after it, since Drive outlines
        // everything from index 1 on.
        outlineObjects[0].ShowOutline();
        interacteWithObject = true;
        After(3, ShowSignAndHint);
        SetWalking(true);
        SwitchCam(0);
        Sound.PlaySound(moveTruck);
    }

    public override void ShowHint()
    {
        if (!isStopSignMoved)
        {
            manager.ShowHandToClick(stopSign, 1);
            return;
        }
        // Only noted here: the hand waits in WhilePlaying until he is in the stretch, because logs
        // thrown earlier would miss him.
        isHintClicked = true;
        manager.DisableHintButton();
    }

    public override void Hint1()
    {
        ShowClickEffect();
        SlideSign().Then(manager.EnableHintButton);
    }

    // The player may have thrown them, or the truck got away, while the hand was on its way.
    public override void Hint2()
    {
        if (isLevelComplete)
            return;
        ThrowLogs();
        Run(FellPlayer());
    }

    protected override void WhilePlaying()
    {
        if (isLevelComplete)
            return;
        player.MoveForward(playerSpeed);
        // A truck that braked stays under the limit: with the sign across the road at z = -31.7 it
        // brakes just past -36.7 and rolls one more, to about -35.7.
        if (truck.Position.Z > TruckLimit)
        {
            isLevelComplete = true;
            // The tween carries the truck on, as Drive is not called again after this.
            truck.MoveZTo(truck.Position.Z + 10, 3);
            Lose(2);
            return;
        }
        if (isHintClicked && IsInStretch)
        {
            isHintClicked = false;
            manager.ShowHandToClick(woods[0], 2);
        }
        if (!isTruckStoped)
            Drive();
    }

    protected override void OnTap(Node hit)
    {
        Log.Debug(hit.Name);
        if (hit.Name == "stopSign" && !isStopSignMoved)
        {
            ShowClickEffect();
            manager.VibrateDevice();
            Sound.PlaySound2(moveSignBoard);
            SlideSign();
        }
        if (!hit.Name.Contains("Firewood") || isWoodFell)
            return;
        manager.VibrateDevice();
        Sound.PlaySound2(woodFall);
        ThrowLogs();
        // Outside the stretch the logs still come down, but the level is lost.
        if (IsInStretch)
        {
            Run(FellPlayer());
            return;
        }
        SetWalking(false);
        Lose(2);
    }

    void SwitchCam(int index) => ActivateCam(cameraIndex = index);

    void ShowSignAndHint()
    {
        SwitchCam(1);
        manager.ShowHintButton();
    }

    Tween SlideSign()
    {
        isStopSignMoved = true;
        return stopSign.MoveTo(stopSignMovePos, 0.2f).Then(() =>
        {
            // The truck can brake during the 0.2 s slide, as the flag is already set. The view is
            // then 3, and must not go back to 2.
            if (cameraIndex == 1)
                SwitchCam(2);
            stopSign.HideOutline();
        });
    }

    void Drive()
    {
        truck.MoveForward(truckSpeed);
        if (!isStopSignMoved || stopSign.Position.DistanceTo(truck.Position) >= 5)
            return;
        isTruckStoped = true;
        Sound.PlaySound(breakTruck);
        SwitchCam(3);
        truck.MoveZTo(truck.Position.Z + 1, 2);
        // The scene also shows the dust of the braking when the first log is outlined.
        Array.ForEach(outlineObjects[1..], log => log.ShowOutline());
    }

    void ThrowLogs()
    {
        ShowClickEffect();
        isWoodFell = isLevelComplete = true;
        foreach (var log in woods)
        {
            // The logs are freed from physics hold and from the truck before the push toward the
            // footpath at +x. The push is the same for all, so the lighter bottom row flies
            // faster: 20 / 1.4 is about 14.3, against 9.5 for the top log at 2.1.
            log.Get<Body>().IsKinematic = false;
            log.Detach();
            log.Get<Body>().AddImpulse(new(20, 0, 0));
        }
    }

    IEnumerator<Wait> FellPlayer()
    {
        // Winning comes first because the scene answers it by making him duck, which needs the
        // animator; 0.4 s later that is switched off.
        Win(2);
        yield return Wait.Seconds(0.4f);

        Sound.PlaySound3(scream);
        playerAnimator.Enabled = false;
        bloods.ShowAll();
        yield return Wait.Seconds(1);

        SwitchCam(4);
    }
}
