namespace Tumblewick.Game;

/// <summary>The door bell brings him down the stairs, toward +x, and to the front door if he gets that far.</summary>
/// <param name="openDoorYaw">The yaw to which the door swings.</param>
public abstract class StairsLevel(float openDoorYaw) : PuzzleLevel
{
    protected const string StairTween = "stairMove";

    /// <summary>The foot of the stairs, the mat at the door, and the top of the stairs.</summary>
    public required Node[] playerMoveSteps;
    public required Node door;
    public required AudioClip bell;

    protected bool isLevelPlaying = true;
    protected bool isHitBell;

    protected Node DoorBell => outlineObjects[0];

    public override void Init() => OpenPlay();

    protected void GoDownstairs()
    {
        playerAnimator.SetBool("stairDown", true);
        player.MoveTo(playerMoveSteps[2], 2).Linear().OnStart(() => SetWalking(true)).Then(() =>
        {
            SetWalking(false);
            player.Euler = new(0, 90, 0);
        });
        player.MoveTo(playerMoveSteps[0], 6).Delay(2).Linear().Id(StairTween).Then(AnswerDoor);
    }

    void AnswerDoor()
    {
        SetWalking(true);
        playerAnimator.SetBool("stairDown", false);
        player.MoveTo(playerMoveSteps[1], 1).Linear().Then(() =>
        {
            SetWalking(false);
            playerAnimator.SetTrigger("confuse");
            player.TurnTo(65, 0.5f);
            door.TurnTo(openDoorYaw, 0.5f);
        });
    }
}
