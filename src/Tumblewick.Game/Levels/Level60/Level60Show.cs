namespace Tumblewick.Game;

/// <summary>The show that goes with each accident of the morning. It takes its cues from the views.</summary>
static class Level60Show
{
    public static void Add(Node root, Level60 level)
    {
        root.When(() => level.cams[1].Active, root.Add("Footing").With(new Footing()).Hidden().Show);
        root.When(() => level.cams[4].Active, root.Child("Footing").Hide);
        root.When(() => level.cams[3].Active, level.hitFX.Hide, after: 0.8f);

        var sizzle = root.Add("Sizzle").At(level.smoke.Position).ShownWhen(() => level.cams[4].Active, after: 0.45f);
        sizzle.Add(Effects.Sparks(0.7f, seconds: 0.5f));
        sizzle.Add(Effects.Fire(0.35f, seconds: 1.4f)).Over(Rig.RightForearm);
        sizzle.Add(Effects.Smoke(0.25f, seconds: 4)).Over(Rig.RightForearm);
        sizzle.WhenShown(level.smoke.Hide, after: 0.5f);

        var chair = level.chair;
        root.When(() => level.player.Get<Animator>().Showing == Clips.SpoonSoup,
            () => chair.MoveTo(chair.Position + Vector3.Right * Level60Scene.PulledOut, 0.5f).Linear());
        AddBlast(level);
        root.Add("HoldingCanvas").With(new Canvas { SortOrder = -1 }).With(new HoldingHand(
        [
            (level.bottle, new(0, 0.3f, 0), Shown: false),
            (level.pepperBottle, new(0, 0.1f, 0), Shown: false),
            (level.fireGun2, Vector3.Zero, Shown: true),
        ]));
        Level60Views.AddLastView(root, level.hitFX4);
    }

    static void AddBlast(Level60 level)
    {
        var (blast, chair) = (level.colaExplosionFX, level.chair.Get<Body>());
        blast.WhenShown(() => (chair.Velocity, chair.AngularVelocity) = (new(-1.5f, 3, -3), new(-3, 0, 5)));
        var stars = blast.Add(Effects.DizzyStars()).Over(Rig.Head, 0.45f).ShownAfter(1);
        blast.When(() => level.cams[8].Active, stars.Hide);
        blast.Add(Effects.Dust(0.55f)).At(-Level60Clips.BlownBack, 0).ShownAfter(0.95f);
        blast.AddViewpoint("FlightView", from: new(4.4f, 5.2f, 3.7f), at: new(-1, 1.3f, 0)).Get<Viewpoint>().EaseSeconds = 0.5f;
    }

    /// <summary>
    /// The hint hand lets go as soon as its gesture is over, which would leave the oil, the pepper and the torch to do their work
    /// in mid-air. This glove stays on each of them for as long as it is out of its place.
    /// </summary>
    /// <param name="holds">
    /// Each thing, the point where it is held, in its own space, and whether it is held whenever it shows, rather than when it has
    /// left where it began.
    /// </param>
    sealed class HoldingHand((Node Thing, Vector3 Grip, bool Shown)[] holds) : Component
    {
        Node hand = null!;
        Vector3[] homes = [];

        protected override void OnStart()
        {
            hand = Node.Add(Skin.Hand("holdingHand")).Hidden();
            homes = [.. holds.Select(hold => hold.Thing.Position)];
        }

        protected override void OnLateFrame()
        {
            Node? held = null;
            var grip = Vector3.Zero;
            for (var index = 0; index < holds.Length && held is null && DataManager.manager is { hand.Active: false }; index++)
            {
                var (thing, place, shown) = holds[index];
                if (thing.Active && (shown || Vector3.Distance(thing.Position, homes[index]) > 0.05f))
                    (held, grip) = (thing, place);
            }
            hand.Active = held is not null;
            if (held is not null)
                hand.Position = Camera.Main.WorldToScreen(held.ToWorld(grip)) with { Z = 0 };
        }
    }
}
