namespace Tumblewick.Game;

/// <summary>
/// The ball at the weightlifter's head. There is one throw, and the first thing that the ball touches decides. The ball's own
/// <see cref="DrawProjection"/> reads the drag.
/// </summary>
public sealed class LevelCtrl10 : PuzzleLevel
{
    public required Node ball;

    /// <summary>Where the hint drags to. How far it is from the ball across the screen sets the strength of that throw.</summary>
    public required Node headPos;
    public required Node fallFX;
    public required AudioClip hitBall;

    /// <summary>The strength of a <see cref="ThrowBallController"/>, in a scene that throws with one.</summary>
    public Slider? power;

    Node[] dumble = [];

    public override void LoadPlayer()
    {
        var standIn = ReplacePlayer();
        HandOver(standIn, player, "dumble");
        var parts = player.Get<BodyParts>();
        dumble = [.. parts.parts.Select(bone => bone.FindChild("dumble")).OfType<Node>()];
        After(0.5f, () => parts.Head.Tag = "Head");

        // The capsule round the whole figure would take the ball before his head could.
        Physics.Ignore(ball.Get<Collider>(), player.Get<CapsuleCollider>());
    }

    public override void Init()
    {
        OpenPlay();
        playerAnimator.SetTrigger("Front Raises");
    }

    public override void ShowHint() => manager.ShowHandDrag(ball, headPos, 1, 0.3f);

    public override void Hint1()
    {
        ball.HideOutline();
        ball.Get<DrawProjection>().PlayHint();
    }

    /// <summary>The ball has touched something. Where it bounces after that changes nothing.</summary>
    public void ballCollide(bool isHitHead)
    {
        if (isLevelComplete)
            return;
        isLevelComplete = true;
        if (isHitHead)
            GetKnockedOut();
        else
            Lose(1);
    }

    void GetKnockedOut()
    {
        Sound.PlaySound(hitBall);
        manager.VibrateDevice();
        Tween.KillAll();
        foreach (var weight in dumble)
        {
            weight.Get<Body>().IsKinematic = false;
            weight.Detach();
        }
        fallFX.Position = player.Position with { Y = fallFX.Position.Y };
        BecomeRagdoll(new(0, -100, 0), faceMaterials[0]);
        Win(0.5f);
        fallFX.Show();
    }
}

public sealed partial class DrawProjection
{
    public LevelCtrl10 level10 { set => (Rules, OnHeadOrMiss) = (ThrowRules.Level10, value.ballCollide); }
}
