namespace Tumblewick.Game;

/// <summary>
/// The falling piano. Press to place its shadow on the pavement ahead of him, and let go: it lands two seconds later.
/// </summary>
public sealed class Level34 : PuzzleLevel
{
    public const float StreetEnd = 24;

    /// <summary>The piano gets him when it lands nearer than this, along the street.</summary>
    const float Reach = 3;

    public required Node piano;
    public required Node[] pianoParts;

    /// <summary>Its node is up where the piano falls from.</summary>
    public required Node shadow;

    /// <summary>The marker that the shadow follows along the street.</summary>
    public required Node cube;

    /// <summary>The camera that follows him, and the one at the end of the street.</summary>
    public required Node cam1, cam2;
    public required Node hitFX;
    public required Node[] blood;

    /// <summary>The hint's hand goes from the first to the second, and its shadow to the third.</summary>
    public required Node startPos, endPos, endPos2;
    public required AudioClip smash, destroy, scream;

    public bool isPianoDroped;

    bool isMouseDown;
    bool isDroping;
    bool hasReachedEnd;
    float moveSpeed = 3;

    protected override bool IsListening => !isPianoDroped;

    public override void LoadPlayer()
    {
        var standIn = ReplacePlayer();
        player.Get<Animator>().Controller = standIn.Get<Animator>().Controller;
        AddItemsToRagdoll(player, standIn);
    }

    public override void Init()
    {
        OpenPlay();
        SetWalking(true);
    }

    public override void ShowHint() => manager.ShowHandDrag(startPos, endPos, 1, moveTime: 2);

    public override void Hint1()
    {
        // A piano that has been let go keeps its aim.
        if (isDroping)
            return;
        ShowShadow();
        isLevelComplete = true;
        shadow.MoveXTo(endPos2.Position.X, 2).Then(LetGo);
    }

    protected override void OnEntered() => cam1.Get<Viewpoint>().Follow = player;

    protected override void WhilePlaying()
    {
        player.MoveForward(moveSpeed);
        if (isLevelComplete)
            return;
        if (player.Position.X > StreetEnd - 1)
            cam1.Get<Viewpoint>().Follow = null;
        if (player.Position.X > StreetEnd)
            TurnAway();
        else
            Aim();
    }

    void TurnAway()
    {
        (isLevelComplete, hasReachedEnd) = (true, true);
        player.TurnTo(180, 0.5f);
        cam1.Hide();
        cam2.Show();
        Lose(0.5f);
    }

    void Aim()
    {
        if (!isMouseDown && Pointer.WentDown && Pointer.Position.Y < DataManager.restrictedYPos)
        {
            ShowShadow();
            cube.SetParent(null);
            cube.Show();
        }
        if (!isMouseDown)
            return;
        shadow.Position = shadow.Position with { X = cube.Position.X };
        if (Pointer.WentUp)
            LetGo();
    }

    void ShowShadow()
    {
        shadow.Position = player.Position with { Y = shadow.Position.Y };
        shadow.Show();
        isMouseDown = true;
    }

    void LetGo()
    {
        moveSpeed = 4;
        if (isDroping)
            return;
        isDroping = true;
        Run(DropPiano());
        cam1.Hide();
    }

    IEnumerator<Wait> DropPiano()
    {
        yield return Wait.Seconds(2);

        piano.Position = shadow.Position;
        piano.Show();
        foreach (var part in pianoParts)
            part.Get<Body>().IsKinematic = false;
        manager.VibrateDevice();
        Sound.PlaySound(smash);
        Sound.PlaySound2(destroy);

        // If he got to the end of the street first, that has decided it.
        var isHitPlayer = !hasReachedEnd && MathF.Abs(piano.Position.X - player.Position.X) < Reach;
        piano.MoveYTo(player.Position.Y + 1.5f, 0.2f).Then(() => Land(isHitPlayer));
        if (isHitPlayer)
            Crush();
        else if (!hasReachedEnd)
            Miss();
        isPianoDroped = true;
    }

    void Crush()
    {
        Run(PlayScreamSound());
        BecomeRagdoll(Vector3.Zero, faceMaterials[0], keepsItems: true);
        Win(2);
    }

    void Miss()
    {
        SetWalking(false);
        playerAnimator.SetTrigger("ducking");
        ShowFace(1);
        Lose(0.5f);
    }

    void Land(bool isHitPlayer)
    {
        shadow.Hide();
        isLevelComplete = true;
        hitFX.Position = piano.Position;
        hitFX.Show();
        if (isHitPlayer)
            blood.ShowAll();
    }

    IEnumerator<Wait> PlayScreamSound()
    {
        yield return Wait.Seconds(0.4f);

        Sound.PlaySound2(scream);
    }
}
