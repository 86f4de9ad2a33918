namespace Tumblewick.Vacuum;

/// <summary>A streak of air that fades as it flies into the vacuum's mouth.</summary>
public sealed class SuckLine : PooledItem
{
    // The cosine of the turn after which the head no longer draws it in.
    const float LeastAlignment = 0.8f;

    public required LineRenderer lineRenderer;

    /// <summary>Units a second.</summary>
    public float speed;

    /// <summary>How far it trails behind its node.</summary>
    public float length = 0.5f;

    VacuumHead? vacuumHead;
    Vector3 initialPos;
    Vector3 initialVacuumDir2D;
    Color initialCol;
    Color targetCol;
    float initialDst;
    float t;

    public void Init(VacuumHead head)
    {
        vacuumHead = head;
        initialPos = Node.Position;
        initialDst = initialPos.DistanceTo(head.mouth.Position);
        initialVacuumDir2D = head.mouth.Forward.Level.Normalized();
        Node.LookAt(head.mouth);
        initialCol = lineRenderer.Color;
        targetCol = initialCol.WithAlpha(0);
        OnFrame();
    }

    public override void Reset() => (lineRenderer.Color, t) = (initialCol, 0);

    protected override void OnFrame()
    {
        if (vacuumHead?.mouth is not { } mouth)
            return;
        t = initialDst > 0 ? t + Clock.DeltaTime * speed / initialDst : 1;
        Node.Position = Vector3.Lerp(initialPos, mouth.Position, Maths.Clamp01(t));
        lineRenderer.Color = Color.Lerp(initialCol, targetCol, Maths.Clamp01(t));
        lineRenderer.SetPoints(Node.Position, Node.Position - Node.Forward * length);
        if (t >= 1 || Vector3.Dot(mouth.Forward.Level.Normalized(), initialVacuumDir2D) < LeastAlignment)
            DestroyPooled();
    }
}
