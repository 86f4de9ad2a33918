namespace Tumblewick.Game;

/// <summary>
/// A vegetable plot at harvest time. He comes down the path from the barn, toward the camera. Everything is half as large
/// again as usual, so that his 3 units a second are a walk.
/// </summary>
public static class Level21Scene
{
    const float Size = 1.5f;

    /// <summary>How far ahead of him the fork pivots when he treads on its tines.</summary>
    const float Pivot = 0.7f;
    const float ForkHeight = 0.06f;

    static readonly Color Stubble = Color.Hex(0xB9D56A);

    [LevelTemplate("Level 21")]
    public static Node Build()
    {
        var root = new Node().With(new Lighting { SunTint = Color.Hex(0xFFF0D8), Horizon = Color.Hex(0xFFE9C4) });

        // Its origin is where he will be standing.
        var plot = root.Add("Plot").At(Level21.Line, 0, (Level21.BandFrom + Level21.BandTo) / 2).Scaled(Size);
        Dress(plot);
        plot.AddViewpoint("View", from: new(9.8f, 5, -0.8f), at: new(-2.6f, 0.9f, 0.6f), fieldOfView: 40);

        var fork = plot.Add(Props.GardenFork(), "Fork").At(Pivot, ForkHeight, 1.25f).Turned(90)
            .WithTapArea(new(1, 0.5f, 2.9f), center: new(0, 0.1f, 0.75f))
            .With(new CustomDragObjectScript { freezX = true, freezY = true, isZClamp = true, clampZ = new(-16, -12.3f) });

        // The swing ends rolled over, so the pivot starts that way too and the fork in it is rolled back.
        var fork2 = plot.Add("fork2").At(Pivot, ForkHeight).Turned(0, 90, 180).Hidden();
        var insideFork = fork2.Add(Props.GardenFork(), "insideFork").Turned(0, 0, 180)
            .WithBoxCollider(new(0.2f, 0.1f, 1.9f), center: new(0, 0, 1.05f))
            .WithBody(mass: 2, kinematic: true);

        var man = plot.Add(GameScene.Character()).At(-8.6f, 0, 0).Turned(90);
        var lump = man.Get<Rig>().Bones[Rig.Head].Add(Level21Props.Lump()).At(0, 0.45f, 0.27f).Hidden();
        var level = root.Add(new Level21
        {
            player = man,
            outlineObjects = [fork],
            faceMaterials = [Faces.KnockedOut],
            fork = fork,
            fork2 = fork2,
            insideFork = insideFork,
            movePos = plot.Add("movePos").At(Pivot, ForkHeight),
            hitFXPlayerBody = plot.Add(Effects.Dust(0.5f)).At(0.2f, 0).Hidden(),
            hitFXPlayerHead = plot.Add(Effects.Impact()).Over(Rig.Head, 0.3f).Sounding(Sounds.Bonk).Hidden(),
            hitFork = Sounds.Boing,
        });
        AddShow(plot, level, lump);
        return root;
    }

    static void Dress(Node plot)
    {
        Sets.Park(plot, length: 20, path: false, furnished: false, grass: Stubble).At(-8, 0, 0).Turned(270)
            .Without("Meadow");
        plot.Add(Sets.Meadow(width: 22, depth: 16, bareWidth: 1.8f, seed: 3, Stubble)).At(-4, 0, 0);
        plot.Add(Sets.Footpath([new(-14, 0), new(0, 0), new(14, 0)], width: 1));
        plot.Add(Level21Props.Tread()).At(0.3f, 0);
        plot.Add(Level21Props.Barn()).At(-13, 0, 0.3f).Turned(270).Scaled(0.9f);
        plot.Add(Props.Tree(TreeKind.Autumn)).At(-13, 0, 5);
        plot.Add(Props.Tree(TreeKind.Autumn)).At(-15, 0, -4).Turned(80).Scaled(1.15f);
        plot.Add(Props.StrawBale()).At(-12.2f, 0, 2.3f).Turned(90);
        plot.Add(Props.StrawBale()).At(-12.2f, 0.6f, 2.4f).Turned(80);
        plot.Add(Props.Barrel()).At(-12.2f, 0, -1.7f).Scaled(0.85f);
        plot.Add(Props.Fence(4, 0.9f, Palette.Wood)).At(-10, 0, 3.2f).Turned(270);
        plot.Add(Props.Fence(4, 0.9f, Palette.Wood)).At(-10, 0, -3.2f).Turned(270);

        plot.Add(Level21Props.CarrotRows(6.5f)).At(-5.6f, 0, -2);
        plot.Add(Level21Props.Scarecrow()).At(-4.6f, 0, 2.5f).Turned(280);
        for (var i = 0; i < 7; i++)
            plot.Add(Props.Pumpkin()).At(-1.6f - i * 1.05f, 0, 1.5f + i * 5 % 3 * 0.7f).Turned(i * 70)
                .Scaled(0.9f + i % 3 * 0.2f);
        for (var i = 0; i < 4; i++)
            plot.Add(Props.Sunflower()).At(-9.4f, 0, 2.4f + i * 0.75f).Turned(275 + i * 6).Scaled(1 - i % 2 * 0.15f);
        for (var i = 0; i < 5; i++)
            plot.Add(Props.Sunflower()).At(-3.4f + i * 0.9f, 0, 4.6f + i % 2 * 0.5f).Turned(320).Scaled(1.05f - i % 3 * 0.1f);
        plot.Add(Props.FlowerBed(3, cabbages: true)).At(0.4f, 0, 3);
        plot.Add(Props.WateringCan()).At(-1.5f, 0, -1.6f).Turned(-60);
        plot.Add(Props.Pumpkin()).At(1.1f, 0, -2.3f).Scaled(0.8f);
        plot.Add(Props.Toadstools()).At(1.9f, 0, -1.8f).Scaled(0.7f);
    }

    static void AddShow(Node plot, Level21 level, Node lump)
    {
        // The swing is over in a blink, so the camera comes round just before it, unless that would disturb a drag.
        var closeUp = plot.AddViewpoint("CloseUp", from: new(4.2f, 3, -5.2f), at: new(-0.35f, 1.15f, 0))
            .ShownWhen(() => level.fork2.Active || (level.IsForkInPlace && !Pointer.IsHeld && IsNearlyThere(level.player)));
        closeUp.Get<Viewpoint>().EaseSeconds = 0.5f;
        plot.When(Sideshow.IsWon, () => lump.GrowIn(0.4f), after: 0.3f);
        plot.Add(Effects.DizzyStars()).Over(Rig.Head, 0.7f).Sounding(Sounds.Grunt, isVoice: true)
            .ShownWhen(Sideshow.IsWon, after: 0.6f);
        plot.When(() => DataManager.manager.Outcome == Outcome.Lose, () =>
        {
            level.player.Get<Rig>().ShowFace(Faces.Mocking);
            level.player.Get<Animator>().SetTrigger("taunt");
        });
    }

    static bool IsNearlyThere(Node man) => man.Position.X > Level21.Line - 2;
}
