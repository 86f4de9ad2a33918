/*
 * Builds the bathroom as one node tree: the room and its furnishings first, then the toaster, the
 * plug and the player, which the Level33 component receives by reference. The heights of the floor
 * of the bath, the water, the rim and the ledge come from one scale, so they move together.
 * Floating, leaping toast, sounds and effects are attached here but wait for a body to be freed, a
 * node to be shown or the level to be won. Some parts hang on the room and others on the root with
 * the same coordinates, so the two must stay aligned.
 */
namespace Tumblewick.Game;

/// <summary>A bathroom. The bath runs along x with his head at -x, and the toaster stands on the ledge behind its foot.</summary>
public static class Level33Scene
{
    const float BathScale = 1.3f;
    /// <summary>
    /// The factors are heights in the unscaled tub. At 1.3 they give 0.286, 0.728 and 0.975, so the
    /// water stands about 0.25 below the rim.
    /// </summary>
    const float Bottom = 0.22f * BathScale, WaterLevel = 0.56f * BathScale, Rim = 0.75f * BathScale;
    const float LedgeHeight = Rim + 0.04f;
    static readonly Vector3 ToasterPlace = new(0.75f, LedgeHeight, 0.86f);

    static RoomPlan Bathroom => new()
    {
        Width = 4.2f,
        Depth = 2.7f,
        Walls = Side.Back | Side.Left,
        Wall = Palette.Mint,
        Walling = Walling.Tiles,
        Dado = Palette.Rose,
        Flooring = Flooring.Checks,
        Floor = Palette.Rose.Lighter(0.15f),
    };

    [LevelTemplate("Level 33")]
    public static Node Build()
    {
        var root = new Node().With(new Undressed());
        var room = Sets.Room(root, Bathroom);
        AddBath(room);
        Dress(room);
        var toaster = AddToaster(room);
        var plug = AddPlug(room);
        // His node goes below the floor of the bath, at 0.286 - 0.5 = -0.214. It is tied to
        // Bottom, so he moves with the bath if the scale changes.
        var player = root.Add(GameScene.Character()).At(-0.7f, Bottom - 0.5f).Turned(90);
        player.Get<Animator>().Controller = Level33Clips.Repertoire;

        // AddToast and AddShock run while this initializer is evaluated, before the level exists,
        // so whatever they need from it has to be looked up later.
        return root.With(new Level33
        {
            player = player,
            faceMaterials = [Faces.Pain],
            outlineObjects = [toaster],
            toaster = toaster,
            brea1 = AddToast(toaster, z: -0.052f, leap: new(-0.45f, 5, -0.6f)),
            bread2 = AddToast(toaster, z: 0.052f, leap: new(-0.25f, 5.8f, -0.65f)),
            ropeHead = plug,
            linePoints = [plug.Child("Cord"), toaster.Add("CordEnd").At(0.2f, 0.22f, 0.14f)],
            line = root.Add("Cord").Add(new LineRenderer { Material = new() { Color = Palette.Ink } }),
            hitFX = root.Add(Effects.Sparks(0.6f, seconds: 2), "hitFX").At(ToasterPlace.X, Rim).Hidden(),
            shock1 = AddShock(root),
            shock2 = root.Add(Effects.Shock(0.6f, seconds: 2.6f), "shock2").At(ToasterPlace.X, WaterLevel).Hidden(),
            cam0 = root.AddViewpoint("cam0", from: new(5.4f, 4.9f, -5.6f), at: new(-0.2f, 1.1f, 0)),
            cam1 = root.AddViewpoint("cam1", from: new(4.9f, 4.7f, -4.4f), at: new(-0.15f, 1.2f, 0.15f)).Hidden(),
            lightning = Sounds.Electricity,
        });
    }

    /// <summary>
    /// The buoyancy box spans x from -1.45 to 0.35, and its top is 0.14 under the water. It
    /// therefore ends just short of the toaster, whose scaled box begins near x = 0.37.
    /// </summary>
    static void AddBath(Node room)
    {
        room.Add(Props.Bathtub(Palette.Purple)).Scaled(BathScale).Solid();
        room.Add(Level33Props.Ledge(4.2f, LedgeHeight, depth: 0.66f)).At(0, 0, 1.02f).WithBoxCollider();
        room.Add(Level33Props.Foam()).At(-0.55f, WaterLevel, 0).Scaled(1.1f);
        room.Add(Props.RubberDuck()).At(0.1f, WaterLevel - 0.05f, -0.35f).Turned(-40).Scaled(1.3f);
        room.Add(Effects.Bubbles(0.8f)).At(-0.2f, WaterLevel, 0.2f);

        // Keeps his ragdoll afloat.
        room.Add("Buoyancy").WithBoxCollider(new(1.8f, 0.2f, 1.2f), center: new(-0.55f, WaterLevel - 0.24f, 0));
    }

    static void Dress(Node room)
    {
        room.Add(Props.Window(1.3f, 1.1f, curtains: Palette.Yellow)).OnWall(Side.Back, -0.9f, height: 2.75f);
        room.Add(Props.WallClock(Palette.Purple)).OnWall(Side.Back, 0.6f, height: 3.1f);
        room.Add(Props.Toiletries()).At(-1.1f, LedgeHeight, 1.1f);
        room.Add(Props.PottedPlant(Palette.Yellow)).At(-1.75f, LedgeHeight, 1).Scaled(0.7f);
        room.Add(Level33Props.Candle(Palette.Pink)).At(-0.5f, LedgeHeight, 1.05f);
        room.Add(Props.Plate()).At(0, LedgeHeight, 1.02f);
        // Raised by 0.02 to stand on the plate rather than in it.
        room.Add(Props.Jar(Palette.Red)).At(0, LedgeHeight + 0.02f, 1.05f);
        room.Add(Props.TowelRail(Palette.Teal)).OnWall(Side.Left, -0.2f, height: 2.3f);
        room.Add(Props.Painting(1, frame: Palette.White)).OnWall(Side.Left, 0.2f, height: 3.2f);
        room.Add(Sets.BasinCorner()).OnWall(Side.Left, -1.6f);
        room.Add(Props.Rug(2, 1, Palette.Teal, Palette.White)).At(0.4f, 0, -1.45f);
        room.Add(Props.Slipper(Palette.Red)).At(0.5f, 0.02f, -1.4f).Turned(15);
        room.Add(Props.Slipper(Palette.Red)).At(0.85f, 0.02f, -1.5f).Turned(-20);
        room.Add(Props.Stool(Palette.Blue)).At(1.75f, 0, -1.1f);
        // Shares its x and z with the stool above, so move both together.
        room.Add(Level33Props.FoldedClothes()).At(1.75f, Props.SeatHeight, -1.1f).Turned(-20);
        room.Add(Level33Props.KickedOffShoes()).At(1.6f, 0, -1.75f).Turned(-15);
    }

    /// <summary>It is heavy, so that the knock only just carries it over the rim.</summary>
    static Node AddToaster(Node room)
    {
        // The box is 0.34 high and centred at 0.17, which puts its underside at the node's origin,
        // on the ledge. Being kinematic, the toaster stays there until its body is set free.
        var toaster = room.Add(Props.Toaster()).At(ToasterPlace).Scaled(1.45f)
            .WithBoxCollider(new(0.52f, 0.34f, 0.32f), center: new(0, 0.17f, 0)).WithTapArea(0.9f)
            .WithBody(mass: 5, kinematic: true)
            .With(new Floater(WaterLevel, freeboard: 0.16f, splashSize: 0.7f, Sounds.Splash));
        // The model's own bread would show beside the two separate slices that AddToast puts in.
        toaster.Child("Bread").Hide();
        return toaster;
    }

    /// <param name="leap">The speed with which it pops up when it is freed.</param>
    static Node AddToast(Node toaster, float z, Vector3 leap)
    {
        // The cube's half height of 0.02 puts its underside at 0.34, level with the top of the
        // toaster's box, so a freed slice does not start inside it.
        var toast = toaster.Add(Props.Toast()).At(0, 0.36f, z).WithBoxCollider(new Vector3(0.04f))
            .WithBody(mass: 0.1f, kinematic: true)
            .With(new Floater(WaterLevel, freeboard: 0.03f, splashSize: 0.3f, Sounds.Plop));
        var body = toast.Get<Body>();
        // Both velocities are assigned, not added, so the slice leaves at exactly the given speed
        // whatever motion it had before.
        return toast.When(() => body.IsFree, () => (body.Velocity, body.AngularVelocity) = (leap, new(-7, 0, 2)));
    }

    /// <summary>The socket grips it, whatever becomes of the toaster.</summary>
    static Node AddPlug(Node room)
    {
        var socket = room.Add(Props.Socket()).Scaled(1.3f).OnWall(Side.Back, 0.7f, height: 2.15f);
        // Even if its body stops being kinematic, it has no gravity and every axis is frozen, so
        // the cord's end stays put.
        return socket.Add(Props.Plug()).WithSphereCollider(0.03f).WithBody(kinematic: true, gravity: false, frozen: Axes.All);
    }

    static Node AddShock(Node root)
    {
        var xRay = skeleton.AddTo(root);
        var shock = root.Add("shock1").Sounding(Sounds.Scream, isVoice: true).Hidden();
        shock.Add(Effects.Shock(seconds: 2)).Over(Rig.Chest);
        // These delays count from when the shock is shown, while the splash and the smoke below
        // count from the win. The level and its player are read inside the lambda because neither
        // is settled while the scene is being built.
        foreach (var delay in (float[])[0.2f, 1.1f])
            shock.WhenShown(() => DataManager.activeLevel!.Run(xRay.animate(DataManager.activeLevel.player)), delay);
        shock.Add(Effects.Splash(0.6f, floor: WaterLevel)).At(-0.5f, WaterLevel).Sounding(Sounds.Splash)
            .ShownWhen(Sideshow.IsWon, after: 0.3f);
        shock.Add(Effects.Smoke(0.4f)).Over(Rig.Head, 0.35f).ShownWhen(Sideshow.IsWon, after: 0.4f);
        return shock;
    }
}
