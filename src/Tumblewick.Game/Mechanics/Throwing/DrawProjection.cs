namespace Tumblewick.Game;

/// <summary>
/// On a ball with a body and a collider: the longer the drag, the harder it is thrown along its own up direction. The body may
/// wait kinematic. A level adds its own field to this class from its own folder, which sets the rules and the report:
/// <code>
/// public LevelCtrl10 level10 { set => (Rules, OnHeadOrMiss) = (ThrowRules.Level10, value.ballCollide); }
/// </code>
/// </summary>
public sealed partial class DrawProjection : Component, IContactListener
{
    const float LeastPower = 5;
    const float HintAimTime = 0.5f;
    const float HintReleaseFactor = 1.4f;

    /// <summary>The arc ends this near to one of the <see cref="CollidableLayers"/>: see <see cref="ArcStops"/>.</summary>
    public const float ArcClearance = 2;

    /// <summary>The arc's length when nothing ends it. It is also how many seconds ahead an end is looked for.</summary>
    public int numPoints = 50;

    public float blastPower = LeastPower;

    /// <summary>Seconds of flight.</summary>
    public float timeBetweenPoints = 0.1f;

    /// <summary>Layers whose colliders end the arc. Leave the ball's own out.</summary>
    public LayerSet CollidableLayers;

    public AudioClip shootBall = Sounds.Whoosh;

    LineRenderer lineRenderer = null!;
    Vector3 startPos;
    bool isMouseDown;
    bool isShoot;
    bool isHintPlaying;
    float time;
    bool isHeadCollide;
    bool isSinking;

    public ThrowRules Rules { get; set; } = ThrowRules.Level10;

    /// <summary>True for the hit on a head, after which nothing is reported; false for each plain contact before it.</summary>
    public Action<bool>? OnHeadOrMiss { get; set; }

    public Action? OnSea { get; set; }
    public Action? OnWindow { get; set; }

    static gameManager manager => DataManager.manager;

    /// <summary>Aims with the tutorial hand for half a second, and throws.</summary>
    public void PlayHint()
    {
        Log.Debug("Hint playing...");
        isHintPlaying = true;
        startPos = manager.hand.Position;
        isMouseDown = true;
    }

    public void MouseUpHint()
    {
        if (Rules.LogsHintPower)
            Log.Debug($"blast poweer = {blastPower}");
        isHintPlaying = false;
        Throw(HintReleaseFactor);
    }

    public void OnContact(Contact contact)
    {
        if (!isShoot || isHeadCollide)
            return;
        switch (contact.Node)
        {
            case { Tag: "Head" }:
                isHeadCollide = true;
                OnHeadOrMiss?.Invoke(true);
                break;
            case { Tag: "Sea" }:
                OnSea?.Invoke();
                if (!isSinking)
                    Run(Sink());
                break;
            case { Name: "windowGlass" }:
                OnWindow?.Invoke();
                break;
            default:
                OnHeadOrMiss?.Invoke(false);
                break;
        }
    }

    protected override void OnStart() => lineRenderer = Node.Find<LineRenderer>() ?? Node.Add(new LineRenderer
    {
        Width = 0.1f,
        DotSpacing = 0.3f,
        CastsShadow = false,
        Material = new() { IsUnlit = true },
    });

    protected override void OnFrame()
    {
        if (!DataManager.isLevelStarted || manager.isGameOver || isShoot)
            return;
        if (isHintPlaying)
            AimWithHand();
        else
            AimWithPointer();
        if (!isShoot)
            DrawArc(Launch(isHintPlaying ? HintReleaseFactor : Rules.ReleaseFactor));
    }

    void AimWithHand()
    {
        time += Clock.DeltaTime;
        if (time > HintAimTime)
        {
            time = 0;
            MouseUpHint();
            return;
        }
        if (Rules.HintAimNote is { } note)
            Log.Debug(note);
        AimAt(manager.hand.Position with { Y = startPos.Y + Rules.HintLift });
    }

    void AimWithPointer()
    {
        var isMenuOpen = manager.menuPanel.Active;
        if (Pointer.WentDown && !isMenuOpen && Pointer.Position.Y < DataManager.restrictedYPos)
            (isMouseDown, startPos) = (true, Pointer.Position);
        if (!isMouseDown)
            return;
        if (Pointer.WentUp && !isMenuOpen)
            Throw(Rules.ReleaseFactor);
        else
            AimAt(Pointer.Position);
    }

    void AimAt(Vector3 screenPoint) => blastPower = MathF.Max(LeastPower, startPos.DistanceTo(screenPoint) / Rules.Divisor);

    void Throw(float factor)
    {
        (isMouseDown, isShoot) = (false, true);
        var body = Node.Get<Body>();
        body.IsKinematic = false;
        body.Velocity = Launch(factor);
        lineRenderer.Enabled = false;
        if (Rules.HidesOutline)
            Node.HideOutline();
        SoundManager.instance.PlaySound(shootBall);
    }

    // The arc and the throw both come from this, so the ball flies the way that was shown.
    Vector3 Launch(float factor) => Node.Up * MathF.Min(blastPower, Rules.MostPower) * factor;

    void DrawArc(Vector3 velocity)
    {
        var points = lineRenderer.Points;
        points.Clear();
        for (var t = 0f; t < numPoints && timeBetweenPoints > 0; t = points.Count * timeBetweenPoints)
        {
            points.Add(Flight.At(Node.Position, velocity, t));
            if (CollidableLayers != default && Physics.OverlapSphere(points[^1], ArcClearance, CollidableLayers))
                return;
        }
        if (points.Count > numPoints)
            points.RemoveRange(numPoints, points.Count - numPoints);
    }

    IEnumerator<Wait> Sink()
    {
        isSinking = true;
        yield return Wait.Seconds(0.2f);
        Node.Position += Vector3.Down * 0.1f;
        yield return Wait.Seconds(0.2f);
        Node.Get<Body>().Destroy();
        Node.MoveYTo(Node.Position.Y - 0.1f, 0.5f);
    }
}
