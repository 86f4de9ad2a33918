/*
 * Find works out which pairs have begun or ceased to meet, and Report then tells both sides, so
 * Find must come first. Blows from the solver's contacts of moving free bodies are noted before
 * the search for colliders that lie close together, and stirred pairs that neither turned up again
 * are dropped last. The touching list lasts from one pass to the next, while seen and news are
 * emptied at the start of each.
 */
namespace Tumblewick.Engine;

/// <summary>Knows which colliders touch or overlap, among those that somebody listens to, and reports the changes.</summary>
sealed class TouchTracker(PhysicsWorld world)
{
    public const float TouchGap = 0.02f;

    // Wider than the gap at which a touch begins, so that a resting thing is not reported again and again.
    const float PartingGap = 0.04f;

    readonly List<Pair> touching = [];
    readonly List<Pair> seen = [];
    readonly List<(Pair Pair, Meeting? Meeting)> news = [];
    readonly List<(Collider Collider, Bounds Reach, bool IsHeard)> candidates = [];
    readonly List<Component> audience = [];

    /// <returns>Whether there is something to report.</returns>
    public bool Find(List<SolverBody> free)
    {
        seen.Clear();
        news.Clear();
        foreach (var body in free)
        {
            if (body.IsMoving)
                FindBlows(body);
        }
        FindNear();

        for (var i = touching.Count - 1; i >= 0; i--)
        {
            // Examine passes over a pair with no stirred side, so its absence from seen proves
            // nothing and it stays.
            if (!IsStirred(touching[i]) || IndexIn(seen, touching[i]) >= 0)
                continue;
            // Solid pairs part in silence. A null meeting marks the end of an overlap, and ends
            // come after all beginnings in news.
            if (touching[i].IsTrigger)
                news.Add((touching[i], null));
            touching.RemoveAt(i);
        }
        // IsStirred reads these flags in the search and in the loop above, so they may be cleared
        // only now.
        foreach (var collider in world.Colliders)
            collider.Link.IsNew = collider.Link.IsReshaped = false;
        return news.Count > 0;
    }

    public void Report()
    {
        foreach (var (pair, meeting) in news)
        {
            // An earlier listener may have switched one of them off.
            if (!pair.A.IsRunning || !pair.B.IsRunning)
                continue;
            Tell(pair.A, pair.B, pair.IsTrigger, meeting is { } met ? met with { Normal = -met.Normal } : null);
            Tell(pair.B, pair.A, pair.IsTrigger, meeting);
        }
    }

    public void Forget(Collider collider) => touching.RemoveAll(pair => pair.A == collider || pair.B == collider);

    void FindBlows(SolverBody body)
    {
        foreach (var arbiter in body.Rigid.Contacts)
        {
            // A contact between two free bodies is in both their lists.
            if (arbiter.Body2 == body.Rigid && arbiter.Body1.Tag is SolverBody { IsFree: true })
                continue;
            if (Blows.Settle(arbiter) is not { } blow)
                continue;
            var key = arbiter.Handle.Data.Key;
            var (a, b) = (world.ShapeOwners[key.Key1], world.ShapeOwners[key.Key2]);
            if (IsHeard(a) || IsHeard(b))
                Note(new(a, b, IsTrigger: false), blow);
        }
    }

    void FindNear()
    {
        if (!world.Colliders.Exists(IsHeard))
            return;
        foreach (var collider in world.Colliders)
        {
            if (!collider.IsTapArea && collider.Form.PieceCount > 0)
                candidates.Add((collider, Nearness.Reach(collider).Grown(PartingGap), IsHeard(collider)));
        }

        for (var i = 0; i < candidates.Count; i++)
        {
            var (a, reach, isHeard) = candidates[i];
            for (var j = 0; isHeard && j < candidates.Count; j++)
            {
                var (b, otherReach, isOtherHeard) = candidates[j];
                // Two heard colliders are examined once, from the earlier one; a heard and an
                // unheard one, from the heard side. With 0 and 2 heard and 1 not, that gives (0,
                // 1), (0, 2) and (2, 1).
                if ((j > i || !isOtherHeard) && reach.Overlaps(otherReach))
                    Examine(new(a, b, a.IsTrigger || b.IsTrigger));
            }
        }
        candidates.Clear();
    }

    void Examine(Pair pair)
    {
        var (a, b, isTrigger) = pair;
        if (!IsStirred(pair) || IndexIn(seen, pair) >= 0 || !world.Rules.MayMeet(a, b))
            return;
        var gap = isTrigger ? 0 : TouchGap;
        // The solver does not hold such a pair apart, so where the two end up may not show that
        // they met.
        var canPassThrough = isTrigger || !(a.Link.Owner!.IsFree || b.Link.Owner!.IsFree);
        // A known pair is held to the wider gap: at 0.03 apart, one that already touches stays,
        // while a new one does not begin.
        var meeting = IndexIn(touching, pair) >= 0 ? Nearness.Within(PartingGap, a, b)
            : canPassThrough ? Nearness.OnTheWay(gap, a, b)
            : Nearness.Within(gap, a, b);
        if (meeting is not null)
            Note(pair, meeting.Value);
    }

    // Earliest first, so that a knife reports the hand before the board behind it.
    void Note(Pair pair, Meeting meeting)
    {
        // Even a known pair goes into seen, or Find would take it for parted.
        seen.Add(pair);
        if (IndexIn(touching, pair) >= 0)
            return;
        touching.Add(pair);
        var place = news.Count;
        // With news at times 0.2 and 0.6, a meeting at 0.4 goes in between; one of equal time goes
        // after those already there.
        while (place > 0 && news[place - 1].Meeting?.Time > meeting.Time)
            place--;
        news.Insert(place, (pair, meeting));
    }

    void Tell(Collider own, Collider other, bool isTrigger, Meeting? meeting)
    {
        // The loop runs over a copy, so a listener may add or remove components meanwhile.
        audience.AddRange(own.Node.Components);
        if (own.Form.Body is { } body && body.Node != own.Node)
            audience.AddRange(body.Node.Components);

        foreach (var component in audience)
        {
            try
            {
                if (!component.IsRunning)
                    continue;
                if (meeting is not { } met)
                    (component as ITriggerListener)?.OnOverlapEnd(other);
                else if (isTrigger)
                    (component as ITriggerListener)?.OnOverlap(other);
                else
                    (component as IContactListener)?.OnContact(new(other, met.Point, met.Normal));
            }
            catch (Exception exception)
            {
                Log.Error($"{component} failed on touching {other.Node.Path}.", exception);
            }
        }
        audience.Clear();
    }

    static bool IsStirred(Pair pair) => IsStirred(pair.A, pair.IsTrigger) || IsStirred(pair.B, pair.IsTrigger);

    // Solid things that were merely built touching have not met.
    static bool IsStirred(Collider collider, bool isTrigger) =>
        collider.Link.Owner!.IsMoving || collider.Link.IsReshaped || (isTrigger && collider.Link.IsNew);

    /// <summary>
    /// Looks at the same nodes from which Tell draws its audience, so the two must change together.
    /// </summary>
    static bool IsHeard(Collider collider) =>
        HasListener(collider.Node) || (collider.Form.Body is { } body && body.Node != collider.Node && HasListener(body.Node));

    static bool HasListener(Node node) => node.Find<IContactListener>() is not null || node.Find<ITriggerListener>() is not null;

    /// <summary>
    /// Pairs compare by order, so both orders are tried. A miss gives -1, so for a pair stored the
    /// other way round at 3 the result is Max(-1, 3) = 3.
    /// </summary>
    static int IndexIn(List<Pair> pairs, Pair pair) =>
        Math.Max(pairs.IndexOf(pair), pairs.IndexOf(pair with { A = pair.B, B = pair.A }));

    readonly record struct Pair(Collider A, Collider B, bool IsTrigger);
}
