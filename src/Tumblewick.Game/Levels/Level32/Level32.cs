namespace Tumblewick.Game;

/// <summary>
/// The road cone. Drag it well into the lane and the next car flings it at his head. A cone that is only clipped tumbles away.
/// </summary>
public sealed class Level32 : PuzzleLevel
{
    /// <summary>A cone is in the lane while its x is below this.</summary>
    const float LaneEdge = -1.2f;

    public required Node cam1, cam2;
    public required Node outPos;

    /// <summary>The car hits the cone, the cone hits him, and he cries out.</summary>
    public required AudioClip hit1, hit2, scream;
    public required Node roadCone, coneMovePos;

    /// <summary>Where the cone flies to.</summary>
    public required Node head;
    public required Node[] blood;

    bool isConeHitByVehicle;

    bool isRoadConOnRightPosition => roadCone.Position.X < LaneEdge;

    public override void Init()
    {
        OpenPlay();
        playerAnimator.SetTrigger("sit");
        Run(ChangeCam());
        CheckLevelFail(60, () => WalkOut(outPos, yaw: 180, stop: "standup"), unless: () => isConeHitByVehicle);
    }

    public override void ShowHint() => manager.ShowHandDrag(roadCone, coneMovePos, 1, moveTime: 1);

    public override void Hint1()
    {
        if (!isConeHitByVehicle)
            roadCone.MoveTo(coneMovePos, 1);
    }

    /// <summary>A vehicle has touched the cone. The first touch decides.</summary>
    public void CollideRoadcone()
    {
        if (isConeHitByVehicle || isLevelComplete)
            return;
        isConeHitByVehicle = true;
        manager.VibrateDevice();
        Sound.PlaySound(hit1);

        // Neither the finger nor the hint may go on steering it.
        roadCone.Get<CustomDragObjectScript>().Enabled = false;
        roadCone.KillTweens();
        if (isRoadConOnRightPosition)
        {
            roadCone.MoveTo(head, 0.2f).Then(KnockHimOver);
            return;
        }
        FreeCone().AddForce(new(0, 100, -100));
        isLevelComplete = true;
        Lose(0.5f);
    }

    protected override void WhilePlaying()
    {
        if (isConeHitByVehicle)
            return;
        if (isRoadConOnRightPosition)
            roadCone.HideOutline();
        else
            roadCone.ShowOutline();
    }

    IEnumerator<Wait> ChangeCam()
    {
        yield return Wait.Seconds(0.2f);

        cam1.Hide();
        cam2.Show();
    }

    Body FreeCone()
    {
        var cone = roadCone.Get<Body>();
        (cone.Frozen, cone.UsesGravity) = (Axes.None, true);
        return cone;
    }

    void KnockHimOver()
    {
        FreeCone();
        blood.ShowAll();
        BecomeRagdoll(new(-100, 50, 0), faceMaterials[0], keepsItems: true);
        Sound.PlaySound(hit2);
        Sound.PlaySound2(scream);
        isLevelComplete = true;
        Win(2);
    }
}
