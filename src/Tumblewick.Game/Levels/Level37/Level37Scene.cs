using static Tumblewick.Art.Palette;

namespace Tumblewick.Game;

/// <summary>A terrace along z with its fronts toward +x. He walks up x = 0, under the very edge of a balcony.</summary>
public static class Level37Scene
{
    // A hint lets go of it when he is at 20.1, and it takes 0.8 s to fall to his head.
    static readonly Vector3 BottlePlace = new(0, 5.05f, 21.1f);

    // A cola brown that leans to yellow, with a puff of fizz: in the red-brown of dark wood, drops round his head read as blood.
    static readonly Color Cola = Color.Hex(0x6E4A22);

    [LevelTemplate("Level 37")]
    public static Node Build()
    {
        var root = new Node().With(new Lighting { SunDirection = new(0.6f, 0.8f, 0.15f) });
        var street = Sets.Street(root, length: 25, furnished: false, middle: 4, walls: [Rose, Cream, Powder], paving: Sand);
        Furnish(street.At(1, 0, BottlePlace.Z).Turned(-90));
        root.Add(Balcony()).At(-1.6f, 4, BottlePlace.Z).Turned(-90);
        root.Add(Model.Build("Mark", m => m.Disc(0.5f, Sand.Darker(0.14f)))).At(BottlePlace with { Y = 0.03f });

        var bottle = root.Add(Props.ColaBottle(), "Cola").At(BottlePlace).Scaled(1.5f)
            .WithCapsuleCollider().WithTapArea(0.95f).WithBody(kinematic: true);
        var player = root.Add(GameScene.Character()).At(0, 0, 15.2f);
        AddTopple(root);

        var impact = root.Add("hitFX").Hidden();
        impact.Add(Effects.Splash(0.8f, Cola)).Over(Rig.Head, 0.4f).ShownWhen(Sideshow.IsWon);
        impact.Add(Effects.Poof(0.35f)).Over(Rig.Head, 0.5f).ShownWhen(Sideshow.IsWon);
        impact.Add(Effects.Impact()).Over(Rig.Head, 0.4f).ShownWhen(Sideshow.IsWon);
        impact.Add(Sets.Group("Smash", Effects.Splash(0.8f, Cola), Effects.Shards(0.7f), Effects.Puddle(1.1f, Cola)))
            .ShownWhen(Sideshow.IsLost).WhenShown(bottle.Hide);
        var level = new Level37
        {
            player = player,
            outlineObjects = [bottle],
            faceMaterials = [Faces.KnockedOut, Faces.Afraid],
            hitFX = impact,
            blood = [root.Add(Effects.Blood(0.5f)).Over(Rig.Head, 0.3f).Hidden()],
            cam1 = root.AddViewpoint("cam1", from: new(5.4f, 4.6f, 31), at: new(-0.1f, 2.7f, 19.8f), fieldOfView: 44),
            cam2 = root.AddViewpoint("cam2", from: new(6.2f, 4.6f, 25.6f), at: new(0, 1.2f, 20.4f)).Hidden(),
            hitFloor = Sounds.Glass,
            hitHead = Sounds.Bonk,
            screem = Sounds.Yelp,
        };
        bottle.Add(new ColaBottle { level = level });
        return root.With(level);
    }

    /// <summary>He is frozen in mid-stride. After a moment he goes over backward, as stiff as a plank.</summary>
    static void AddTopple(Node root)
    {
        root.Add(Effects.DizzyStars()).Over(Rig.Head, 0.5f).ShownWhen(Sideshow.IsWon, after: 0.3f);
        root.Add(Effects.Dust()).Under(Rig.Chest).Sounding(Sounds.Thud).ShownWhen(Sideshow.IsWon, after: 1.15f);
        root.When(Sideshow.IsWon, after: 0.65f, act: () =>
        {
            var figure = root.Get<Level>().player;
            figure.RotateTo(new Vector3(-84, 0, 0), 0.5f).Ease(Ease.InQuad)
                .Then(() => figure.PunchRotation(new(7, 0, 0), 0.4f, 8, 0));
            figure.MoveYTo(0.16f, 0.5f).Ease(Ease.InQuad);
        });
    }

    /// <summary>It sticks out 1.55 toward -z. The top of its rail is 1.05 above its origin.</summary>
    static Node Balcony() => Model.Build("Balcony", m =>
    {
        m.Box(3, 0.16f, 1.4f, White).At(0, 0, -0.7f);
        m.Extrude([(0, 0), (0.9f, 0), (0, -0.55f)], 0.14f, White).Turned(90).At(1.2f, -0.08f).MirrorX();
        m.Rod(new(-1.4f, 0.05f, -1.35f), new(-1.4f, 1, -1.35f), 0.03f, Navy).Repeat(9, 0.35f);
        m.Rod(new(1.42f, 0.05f, -0.3f), new(1.42f, 1, -0.3f), 0.03f, Navy).Repeat(3, z: -0.35f).MirrorX();
        m.Box(3, 0.08f, 0.26f, Navy).At(0, 1.01f, -1.42f);
        m.Box(0.1f, 0.08f, 1.4f, Navy).At(1.42f, 1.01f, -0.7f).MirrorX();
        m.Box(0.6f, 0.62f, 0.3f, Teal).At(-0.95f, 0.76f, -1.42f);
    });

    static void Furnish(Node street)
    {
        street.Add(Props.PottedPlant()).At(1, 4.08f, 1.8f);
        street.Add(Props.StreetLamp()).At(-6.5f, 0, -1.6f);
        street.Add(Props.LitterBin()).At(3.4f, 0, 2.1f);
        street.Add(Props.Hydrant()).At(1.6f, 0, -1.5f);
        street.Add(Props.Pigeon()).At(3.6f, 0, -0.6f).Turned(200);
        street.Add(Props.Pigeon(2.6f)).At(4.2f, 0, -1.2f).Turned(-60);
        street.Add(Props.Tree()).At(-12, 0, -1.4f);
    }
}
