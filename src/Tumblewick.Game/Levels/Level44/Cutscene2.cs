/*
 * Plays the robbery as a chain of timed steps with a per-frame chase in the middle. ShowCutScene
 * walks James to his mark and raises isDavidAttacking; OnFrame then steers David until he is
 * within 0.5 of James, and starts GrabBagAndRun. That ends by setting
 * DataManager.isCutSceneFinished, which Level44 polls to open the playable scene.
 */
namespace Tumblewick.Game;

/// <summary>James leaves the bank with a briefcase. David runs up behind him, snatches it and makes off.</summary>
public sealed class Cutscene2 : Component
{
    public required Node david, james;
    public required Node jamesMovePos, davidMovePos;
    public required Node jamesBag, davidBag;

    /// <summary>The bank's door, the walk, the thief's run and the snatch.</summary>
    public required Node[] cams;
    public required AudioClip run;

    bool isDavidAttacking;

    protected override void OnStart()
    {
        david.Get<Animator>().SetTrigger("run");
        james.Get<Animator>().SetTrigger("walkWithBriefcase");
        Run(ShowCutScene());
    }

    protected override void OnFrame()
    {
        if (!isDavidAttacking)
            return;
        // The bag hangs at hand height, so James's own Y replaces its Y to keep David on the
        // ground.
        david.SteerToward((jamesBag.Position + Vector3.Left * 0.2f) with { Y = james.Position.Y }, speed: 4);
        james.MoveForward(1);
        if (david.Position.DistanceTo(james.Position) >= 0.5f)
            return;
        // Cleared first, or the next frame would start the snatch again.
        isDavidAttacking = false;
        Run(GrabBagAndRun());
    }

    IEnumerator<Wait> ShowCutScene()
    {
        yield return Wait.Seconds(0.5f);

        ActivateCam(1);
        Tween.Sequence()
            .Append(james.MoveTo(jamesMovePos, 4).Linear())
            .Append(james.TurnTo(10, 0.3f))
            .Then(() =>
            {
                isDavidAttacking = true;
                ActivateCam(2);
            });
    }

    IEnumerator<Wait> GrabBagAndRun()
    {
        ActivateCam(3);
        david.Get<Animator>().SetTrigger("takeItem");
        yield return Wait.Seconds(0.5f);

        james.Get<Animator>().SetTrigger("fallFlat");
        jamesBag.Hide();
        // Level44Scene watches this bag: showing it sets off the thief's mocking face, the impact
        // and the dizzy stars.
        davidBag.Show();
        david.TurnTo(106, 0.3f);
        david.MoveTo(davidMovePos, 4);
        DataManager.manager.VibrateDevice();
        SoundManager.instance.PlaySound(run);
        david.Get<Animator>().SetTrigger("run");
        yield return Wait.Seconds(2);

        // Set without waiting for David's MoveTo to finish.
        DataManager.isCutSceneFinished = true;
    }

    void ActivateCam(int index)
    {
        cams.HideAll();
        cams[index].Show();
    }
}
