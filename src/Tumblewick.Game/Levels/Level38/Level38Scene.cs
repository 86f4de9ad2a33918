namespace Tumblewick.Game;

/// <summary>A shopping street, seen along its length, so that the couple comes toward the camera and past him.</summary>
public static class Level38Scene
{
    const float OutOfReachX = Level38.OutOfReachX;
    static readonly Vector3 StandPlace = new(3.9f, 0, -1.15f);

    [LevelTemplate("Level 38")]
    public static Node Build()
    {
        var root = new Node();
        Furnish(Sets.Street(root, length: 25, crossingAt: 1.6f, furnished: false, middle: 3).At(2, 0, 0));
        root.Add(new Lighting { SunDirection = new(0.45f, 0.75f, -0.65f) });

        var karen = root.Add(Cast.Extra(Extras.Woman), "Karen").At(-3.6f, 0, 0.05f).Turned(90);
        karen.Get<Animator>().Controller = Level38Clips.Karen;
        karen.Get<CapsuleCollider>().Radius = 0.55f;
        var james = root.Add(Cast.Extra(Extras.Bruiser), "James").At(-4.5f, 0, 0.95f).Turned(90);
        james.Get<Animator>().Controller = Level38Clips.James;
        james.Get<CapsuleCollider>().Enabled = false;

        // Seen along the street, the three of them hide each other, so the quarrel is watched from the road.
        root.AddViewpoint("QuarrelView", from: new(4.9f, 5, -11), at: new(4.9f, 1.4f, -0.4f))
            .ShownWhen(() => karen.Get<Animator>().Showing == Level38Clips.WhoWasThat)
            .WhenShown(() => Effects.ExclamationMark().PlayAt(karen.Position + Vector3.Up * 2.3f).Destroy(1));

        // Where they stop once they have got away is at the edge of the street view, so the road shows them and him together.
        root.AddViewpoint("GoneView", from: new(6, 5.2f, -13), at: new(6, 1.1f, -0.4f))
            .ShownWhen(() => karen.Position.X > OutOfReachX);

        var player = root.Add(GameScene.Character()).At(StandPlace).Turned(165);
        player.Get<Animator>().Controller = Level38Clips.Victim;
        var belly = player.Get<BodyParts>().parts[Rig.Chest].Add("BloodDripping").At(0, 0, 0.22f);
        root.Add(Effects.DizzyStars()).Over(Rig.Head, 0.5f).Sounding(Sounds.Thud).ShownWhen(Sideshow.IsWon, after: 0.7f);

        var knife = james.Get<Rig>().Bones[Rig.RightForearm].Add(Props.Knife()).At(Rig.RightHand + Vector3.Down * 0.14f)
            .Turned(0, 0, -90).Hidden();
        AddBlows(root, knife);

        return root.With(new Level38
        {
            player = player,
            outlineObjects = [karen.Get<Rig>().Body],
            faceMaterials = [Faces.Afraid],
            karen = karen,
            james = james,
            knife = knife,
            movePos = root.Add("movePos").At(StandPlace + new Vector3(-1.12f, 0, 0.1f)),
            bloods = [belly.Add(Effects.Blood(0.6f)).Hidden(), belly.Add(Effects.BloodDrip(0.7f)).Hidden()],
            cam0 = root.AddViewpoint("cam0", from: new(7.2f, 4.2f, -9.2f), at: new(3.9f, 1, -1.1f)),
            cam1 = root.AddViewpoint("cam1", from: new(14.2f, 5.4f, -6), at: new(3.9f, 1.4f, -0.3f)).Hidden(),
            cam2 = root.AddViewpoint("cam2", from: new(4.3f, 3.6f, -9), at: new(4.1f, 1.6f, -0.8f)).Hidden(),
            bodyTap = Sounds.Boing,
            stab = Sounds.Chop,
            scream = Sounds.Scream,
        });
    }

    /// <summary>
    /// Each of the two pokes lands as a cartoon blow: a burst with stars just above where the knife meets him, so that the
    /// poke itself is seen beside it.
    /// </summary>
    static void AddBlows(Node root, Node knife)
    {
        var blows = root.Add("Blows").ShownWhen(() => knife.Active);
        foreach (var seconds in Level38Clips.Blows)
            blows.Add(Effects.Impact(0.5f)).At(StandPlace + new Vector3(-0.3f, 1.75f, -0.2f)).ShownAfter(seconds);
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
