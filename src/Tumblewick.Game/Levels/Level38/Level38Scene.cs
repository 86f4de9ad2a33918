namespace Tumblewick.Game;

/// <summary>A shopping street, seen along its length, so that the couple comes toward the camera and past him.</summary>
public static class Level38Scene
{
    const float OutOfReachX = Level38.OutOfReachX;
    static readonly Vector3 StandPlace = new(3.9f, 0, -1.3f);

    [LevelTemplate("Level 38")]
    public static Node Build()
    {
        var root = new Node();
        Furnish(Sets.Street(root, length: 25, crossingAt: 1.6f, furnished: false, middle: 3).At(2, 0, 0));
        root.Add(new Lighting { SunDirection = new(0.45f, 0.75f, -0.65f) });

        var karen = root.Add(Cast.Extra(Extras.Woman), "Karen").At(-3.6f, 0, 0.05f).Turned(90);
        karen.Get<Animator>().Controller = Level38Clips.Karen;
        karen.Get<CapsuleCollider>().Radius = 0.55f;
        var james = root.Add(Cast.Extra(Extras.Hunk), "James").At(-4.5f, 0, 0.95f).Turned(90);
        james.Get<Animator>().Controller = Level38Clips.James;
        james.Get<CapsuleCollider>().Enabled = false;

        // Seen along the street, the three of them hide each other, so the quarrel is watched from the road.
        root.AddViewpoint("QuarrelView", from: new(6.6f, 5, -11), at: new(5.3f, 1.4f, -0.4f))
            .ShownWhen(() => karen.Get<Animator>().Showing == Level38Clips.Pinched)
            .WhenShown(() => Effects.ExclamationMark().PlayAt(karen.Position + Vector3.Up * 2.3f).Destroy(1));

        // Where they stop once they have got away is at the edge of the street view, so the road shows them and him together.
        root.AddViewpoint("GoneView", from: new(6, 5.2f, -13), at: new(6, 1.1f, -0.4f))
            .ShownWhen(() => karen.Position.X > OutOfReachX);

        var player = root.Add(GameScene.Character()).At(StandPlace).Turned(165);
        player.Get<Animator>().Controller = Level38Clips.Victim;
        // The knife goes into the seat of his trousers, so the few drops come from there.
        var seat = player.Get<BodyParts>().parts[Rig.Hips].Add("BloodDripping").At(0, -0.05f, -0.2f);
        var knife = james.Get<Rig>().Bones[Rig.RightForearm].Add(Level38Props.Penknife())
            .At(Rig.RightHand + Vector3.Down * 0.14f).Turned(0, 0, -90).Hidden();
        AddBlows(root, knife);

        var level = new Level38
        {
            player = player,
            outlineObjects = [karen.Get<Rig>().Body],
            faceMaterials = [Faces.Afraid],
            karen = karen,
            james = james,
            knife = knife,
            movePos = root.Add("movePos").At(StandPlace + new Vector3(-1.12f, 0, 0.1f)),
            bloods = [seat.Add(Effects.Blood(0.45f)).Hidden(), seat.Add(Effects.BloodDrip(0.5f)).Hidden()],
            cam0 = root.AddViewpoint("cam0", from: new(7.2f, 4.2f, -9.2f), at: new(3.9f, 1, -1.1f)),
            cam1 = root.AddViewpoint("cam1", from: new(14.2f, 5.4f, -6), at: new(3.9f, 1.4f, -0.3f)).Hidden(),
            cam2 = root.AddViewpoint("cam2", from: new(4.3f, 3.6f, -9), at: new(4.1f, 1.6f, -0.8f)).Hidden(),
            bodyTap = Sounds.Pop,
            stab = Sounds.Boing,
            scream = Sounds.Yelp,
        };
        AddReactions(root, level);
        return root.With(level);
    }

    /// <summary>
    /// How he takes it: puzzled when she turns on him, since it was not him; a leap in fright as the knife comes out that
    /// spins him round to run, so that the jabs go into his seat; and knocked silly once he is down.
    /// </summary>
    static void AddReactions(Node root, Level38 level)
    {
        var karen = level.karen.Get<Animator>();
        root.When(() => karen.Showing == Level38Clips.Pinched, after: 0.3f, act: () =>
        {
            level.player.Get<Animator>().Play(Clips.Puzzled);
            level.player.Get<Rig>().ShowFace(Faces.Confused);
        });
        root.When(() => level.knife.Active, () => level.player.Get<Animator>().Play(Level38Clips.Yikes));
        root.Add(Effects.DizzyStars()).Over(Rig.Head, 0.75f).Sounding(Sounds.Thud).ShownWhen(Sideshow.IsWon, after: 0.7f)
            .WhenShown(() => level.Bone(Rig.Hips).FindAbove<Rig>()?.ShowFace(Faces.KnockedOut));
    }

    /// <summary>
    /// Each of the two jabs lands as a cartoon blow: a small burst with stars just behind and below the seat of his trousers,
    /// where the knife meets him, so that the jab itself is seen beside it as he shoots up out of it.
    /// </summary>
    static void AddBlows(Node root, Node knife)
    {
        var blows = root.Add("Blows").ShownWhen(() => knife.Active);
        foreach (var seconds in Level38Clips.Blows)
            blows.Add(Effects.Impact(0.35f)).At(StandPlace + new Vector3(-0.45f, 0.75f, -0.3f)).ShownAfter(seconds);
    }

    static void Furnish(Node street)
    {
        street.Add(Props.StreetLamp()).At(-4.6f, 0, 2.2f);
        street.Add(Props.ParkBench()).At(-1.6f, 0, 2.1f);
        street.Add(Props.Hydrant()).At(5.6f, 0, -1.7f);
        street.Add(Props.LitterBin()).At(4.6f, 0, 2.1f);
        street.Add(Props.Manhole()).At(6.6f, 0, -3.6f);
        street.Add(Props.Car(Palette.Yellow)).At(-3, 0, -3.4f).Turned(90);
    }
}
