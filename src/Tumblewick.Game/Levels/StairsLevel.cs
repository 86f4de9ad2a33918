namespace Tumblewick.Game;

/// <summary>The door bell brings him down the stairs, toward +x, and to the front door if he gets that far.</summary>
/// <param name="openDoorYaw">The yaw to which the door swings.</param>
public abstract class StairsLevel(float openDoorYaw) : PuzzleLevel
{
    public const string StairTween = "stairMove";

    /// <summary>The foot of the stairs, the mat at the door, and the top of the stairs.</summary>
    public required Node[] playerMoveSteps;
    public required Node door;
    public required AudioClip bell;

    protected bool isLevelPlaying = true;
    protected bool isHitBell;

    protected Node DoorBell => outlineObjects[0];

    public override void Init() => OpenPlay();

    /// <summary>Two seconds to the top step, and six from there to the foot.</summary>
    /// <returns>The way down, which has the id <see cref="StairTween"/>.</returns>
    public static Tween WalkDown(Node figure, Node top, Node foot)
    {
        var animator = figure.Get<Animator>();
        animator.SetBool("stairDown", true);
        figure.MoveTo(top, 2).Linear().OnStart(() => animator.SetBool("walk", true)).Then(() =>
        {
            animator.SetBool("walk", false);
            figure.Euler = new(0, 90, 0);
        });
        return figure.MoveTo(foot, 6).Delay(2).Linear().Id(StairTween);
    }

    protected void GoDownstairs() => WalkDown(player, top: playerMoveSteps[2], foot: playerMoveSteps[0]).Then(AnswerDoor);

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
