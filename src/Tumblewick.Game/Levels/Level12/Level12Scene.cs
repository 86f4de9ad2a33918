/*
 * Builds the node tree of the level and puts a LevelCtrl12 on its root, which then runs the play.
 * Build calls the helpers in an order that lets later ones take the nodes of earlier ones: the
 * plug needs the reel, the splashes need the glass. The splashes, puddles and lightning start
 * hidden. The controller only shows or hides a node or frees a body, and the reactions hooked on
 * here with When and WhenShown follow from that. The same places are used under both root and
 * room, so the two must share their axes.
 */
namespace Tumblewick.Game;

/// <summary>
/// A den with the football on. The glass flies over the extension reel toward the camera, and the shock throws him against the
/// front wall.
/// </summary>
public static class Level12Scene
{
    static readonly Vector3 SeatPlace = new(-0.5f, 0, 2.15f);
    /// <summary>
    /// He walks along x and then along z: from the seat to (0.85, 0, 2.15), which Build makes from
    /// this X and the seat's Z, and from there to here. Moving either place moves that corner as
    /// well.
    /// </summary>
    static readonly Vector3 KneelingPlace = new(0.85f, 0, 0.1f);
    /// <summary>
    /// The reel's origin is the middle of its face, so it is raised by ReelHeight. Its feet,
    /// modelled at 0.04 - 0.52, then come to 0.04 above the floor.
    /// </summary>
    static readonly Vector3 SocketPlace = new(0.1f, Level12Props.ReelHeight, -0.55f);
    static readonly Vector3 GlassPlace = new(-0.8f, 0.85f, -0.45f);
    static readonly Vector3 TelevisionPlace = new(-2.05f, 0, 0.85f);
    /// <summary>
    /// The puddle of a tipped glass, 0.4 in x and 0.15 in z from the socket. That of an upright
    /// glass lies 1.7 from the socket in z, out of the way of the plug.
    /// </summary>
    static readonly Vector3 PuddlePlace = new(0.5f, 0.02f, -0.4f);
    static readonly Vector3 FarPuddlePlace = new(1.15f, 0.02f, -2.25f);

    /// <summary>
    /// The right side stays open because the views stand beyond it, at x 4.1 to 6.2. The front wall
    /// has to be asked for although the first view looks through it: AddFlight fetches it as
    /// "FrontWall" and keeps it hidden until the shock.
    /// </summary>
    static RoomPlan Den => new()
    {
        Width = 5.6f,
        Walls = Side.Back | Side.Left | Side.Front,
        Wall = Palette.Peach,
        Walling = Walling.Band,
        Dado = Palette.Navy.Lighter(0.25f),
        Flooring = Flooring.Planks,
        Floor = Palette.Wood.Lighter(0.25f),
    };

    [LevelTemplate("Level 12")]
    public static Node Build()
    {
        var root = new Node();
        var room = Sets.Room(root, Den);
        Dress(room);
        var socket = AddSocket(room);
        var plug = AddPlug(room, socket);
        var glass = AddGlass(room);
        var picture = AddTelevision(room);
        var player = root.Add(GameScene.Character()).At(SeatPlace).Turned(180);
        player.Get<Animator>().Controller = Level12Clips.Repertoire;
        root.Add(Effects.ExclamationMark()).Over(Rig.Head, 0.5f).Sounding(Sounds.Huh, isVoice: true)
            .ShownWhen(() => !picture.Active, after: 0.3f);
        ShowMoods(root, picture);

        var (splash, farSplash) = (AddSplash(root, PuddlePlace, glass), AddSplash(root, FarPuddlePlace, glass));
        // The controller relies on order and names here: outlineObjects[1] must be the reel,
        // faceMaterials[0] is the face for the shock, and OnTap knows its targets as "Socket" and
        // "Glass". The plug's position is read for plugPos while it is still plugged in, so that
        // is where it returns.
        return root.With(new LevelCtrl12
        {
            player = player,
            playerPos = root.Add("playerPos").At(SeatPlace),
            walkToArea = root.Add("walkToArea").At(KneelingPlace with { Z = SeatPlace.Z }),
            walkToArea2 = root.Add("walkToArea2").At(KneelingPlace),
            faceMaterials = [Faces.KnockedOut],
            outlineObjects = [glass, socket],
            glass = glass,
            plug = plug,
            plugPos = root.Add("plugPos").At(plug.Position),
            tv = picture,
            fan = room.Add(Props.CeilingFan(Palette.Navy, drop: 4)).At(-0.3f, 7.8f, 1.3f).Child("Blades")
                .WithBody(kinematic: true),
            waterFX = splash,
            water = root.Add(Effects.Puddle(2.3f, seconds: 0.7f), "water").At(PuddlePlace).Hidden(),
            waterFX2 = farSplash,
            water2 = root.Add(Effects.Puddle(1.3f, seconds: 0.6f), "water2").At(FarPuddlePlace).Hidden(),
            lightningFX = AddShortCircuit(root),
            lightningFX2 = AddFlight(root, room),
            cam1 = root.AddViewpoint("cam1", from: new(4.1f, 4.9f, -6.2f), at: new(-0.45f, 1.3f, 0.7f)),
            cam2 = root.AddViewpoint("cam2", from: new(4.2f, 3.8f, -4.6f), at: KneelingPlace + Vector3.Up).Hidden(),
            lightning = Sounds.Electricity,
            dropPlug = Sounds.Pop,
            glassThrow = Sounds.Whoosh,
        });
    }

    static void Dress(Node room)
    {
        // Measured from SeatPlace, so the chair follows if his seat is moved.
        room.Add(Props.Armchair(Palette.Leaf)).At(SeatPlace + Vector3.Forward * 0.56f);
        room.Add(Props.RoundRug(1.05f, Palette.Cream, Palette.Red)).At(-0.6f, 0, 1.7f);
        room.Add(Props.Stool(Palette.Yellow, height: 0.6f)).At(-1.55f, 0, 2.6f);
        // Its height of 0.6 is that of the stool beneath it; change the two together.
        room.Add(Level12Props.Popcorn()).At(-1.55f, 0.6f, 2.6f);
        room.Add(Props.FloorLamp(Palette.Red)).At(-2.35f, 0, 3.05f);
        room.Add(Props.Bookcase()).OnWall(Side.Back, 1);
        room.Add(Props.Trophy()).OnWall(Side.Back, 1, height: 2.1f);
        room.Add(Props.Window(1.6f, 1.3f, curtains: Palette.Leaf)).OnWall(Side.Back, -1.1f, height: 2.55f);
        room.Add(Props.Bunting(5)).OnWall(Side.Back, -0.2f, height: 4.1f);
        room.Add(Props.Sign("GO TEAM!", Palette.Red, width: 1.6f, height: 0.55f)).OnWall(Side.Left, 2.2f, height: 2.9f);
        room.Add(Props.WallClock(Palette.Navy)).OnWall(Side.Left, 0.7f, height: 2.7f);
        room.Add(Props.Bunting(6)).OnWall(Side.Left, 0.3f, height: 4.1f);
        room.Add(Props.Window(curtains: Palette.Leaf)).OnWall(Side.Left, -1.9f, height: 2.4f);
        room.Add(Props.Radiator()).OnWall(Side.Left, -1.9f);
        room.Add(Props.Ball(0.22f, Palette.Blue)).At(2.1f, 0.22f, -1.2f);
        room.Add(Props.Rug(1.3f, 2.2f, Palette.Mint, Palette.Leaf)).At(3.1f, 0, 0.2f);
        room.Add(Props.Pouf(Palette.Orange)).At(-0.1f, 0, -1.9f);
        room.Add(Props.Slipper(Palette.Blue)).At(2.3f, 0, -2).Turned(20);
        room.Add(Props.Slipper(Palette.Blue)).At(2.55f, 0, -1.75f).Turned(-25);
    }

    /// <summary>
    /// Returns the whole reel rather than the small socket on its face, so the tap area, the
    /// outline and the plug's place all go by the reel.
    /// </summary>
    static Node AddSocket(Node room)
    {
        var socket = room.Add(Level12Props.CableReel(), "Socket").At(SocketPlace).Turned(-75);
        socket.Add(Props.Socket()).Scaled(1.6f);
        // The last point, at height 0.45 and z -0.6, meets the wall socket that is hung next at
        // the same height and distance along the left wall.
        room.Add(Model.Build("MainsLead", m => m.Tube(
            [new(-0.1f, 0.3f, -0.7f), new(-0.3f, 0.03f, -1.1f), new(-1.2f, 0.03f, -1.3f), new(-2.5f, 0.03f, -0.6f),
                new(-2.78f, 0.45f, -0.6f)], 0.03f, Palette.Charcoal)));
        room.Add(Props.Socket()).OnWall(Side.Left, -0.6f, height: 0.45f);
        return socket.WithTapArea(new Vector3(0.9f, 1, 0.95f));
    }

    /// <summary>It springs clear as it is freed, and its cord runs along the floor to the television.</summary>
    static Node AddPlug(Node room, Node socket)
    {
        // The position is worked out from the reel, but the -75 and the 1.6 are repeated by hand
        // and must match AddSocket. The body cannot turn, so the plug keeps its angle while it is
        // loose.
        var plug = room.Add(Props.Plug(Palette.Green)).At(socket.ToWorld(new(0, 0, -0.02f))).Turned(-75).Scaled(1.6f)
            .WithBoxCollider(new(0.2f, 0.16f, 0.2f), center: new(0, 0, -0.1f)).WithBody(kinematic: true, frozen: Axes.Turn);
        var body = plug.Get<Body>();
        // PullPlug only clears IsKinematic. This waits for that and supplies the jump, 1.2 upward
        // and 0.7 against the plug's own forward direction.
        plug.When(() => body.IsFree, () => body.Velocity = Vector3.Up * 1.2f - plug.Forward * 0.7f);
        // The line is strung through nodes instead of fixed points. The first is a child of the
        // plug and moves with it, while the bends stay at 0.06, just above the floor.
        room.Add("Cord").With(new LineRenderer
        {
            Material = new() { Color = Palette.Ink },
            Through =
            [
                plug.Child("Cord"), room.Add("Bend").At(0.75f, 0.06f, -0.3f), room.Add("Bend").At(0.4f, 0.06f, 0.1f),
                room.Add("Bend").At(-0.5f, 0.06f, 0.55f), room.Add("Bend").At(TelevisionPlace with { Y = 0.06f }),
            ],
        });
        return plug;
    }

    static Node AddGlass(Node room)
    {
        // The table takes its height from the glass, so raising GlassPlace raises both.
        room.Add(Props.RoundTable(0.36f, height: GlassPlace.Y)).At(GlassPlace with { Y = 0 });
        var glass = room.Add(Props.DrinkingGlass(), "Glass").At(GlassPlace).Scaled(1.7f)
            .WithBoxCollider().WithTapArea(0.75f).WithBody(kinematic: true);
        var body = glass.Get<Body>();
        body.Friction = 0.9f;

        // Without a spin it would land upright in its own puddle.
        return glass.When(() => body.IsFree, () => body.AngularVelocity = new(-2, 0, -2));
    }

    /// <returns>Its picture.</returns>
    static Node AddTelevision(Node room)
    {
        var corner = room.Add("TelevisionCorner").At(TelevisionPlace).Turned(-82);
        corner.Add(Props.Sideboard(1.7f, Palette.Yellow)).Scaled(1, 1.25f, 1);
        // Only the screen is returned, so hiding it puts out the picture and leaves the set
        // standing. The moods and the exclamation mark go by its Active.
        return corner.Add(Props.Television()).At(0, 0.75f).Scaled(1.1f).Child("Screen");
    }

    /// <summary>He is cross for as long as the picture is off.</summary>
    static void ShowMoods(Node root, Node picture)
    {
        // The level is looked up when a face is shown, because Build attaches it to the root only
        // after this method has run.
        void Show(Material expression) => root.Get<Level>().player.Get<Rig>().ShowFace(expression);
        root.When(() => !picture.Active, () => Show(Faces.Surprised), after: 0.2f);
        root.When(() => !picture.Active, () => Show(Faces.Angry), after: 1.2f);
        // The picture is on at the start, so a plain watch for it would be met at once. The inner
        // watch is set only after it has gone off, and so waits for GoBackToSeat to show it again.
        root.When(() => !picture.Active, () => root.When(() => picture.Active, () => Show(Faces.Happy)));
    }

    /// <summary>
    /// Whichever splash is shown empties the glass. Its water is looked up while building, so the
    /// glass must be made first.
    /// </summary>
    static Node AddSplash(Node root, Vector3 place, Node glass) =>
        root.Add(Effects.Splash(1.1f)).At(place).Sounding(Sounds.Splash).WhenShown(glass.Child("Water").Hide).Hidden();

    static Node AddShortCircuit(Node root)
    {
        // Placed on the floor below the reel, so heights inside it count from the floor: the
        // sparks at SocketPlace.Y, 0.52, are level with the socket.
        var flash = root.Add("lightningFX").At(SocketPlace with { Y = 0 }).Hidden();
        flash.Add(Effects.Lightning()).At(0.5f, 0, 0.3f);
        flash.Add(Effects.Sparks(1.3f, Palette.Sky, seconds: 1.5f)).At(0.2f, SocketPlace.Y);
        flash.Add(Effects.Smoke(0.5f)).At(0, 0.9f);
        return flash;
    }

    /// <summary>The first view looks through the front wall, so that wall comes only with the cut to his flight.</summary>
    static Node AddFlight(Node root, Node room)
    {
        // One hidden parent holds the wall, the view and the effects, so a single Show in
        // GetShocked brings them in together.
        var flight = root.Add("lightningFX2").Hidden();
        Node[] frontWall =
        [
            room.Child("FrontWall"),
            room.Add(Props.Painting(0, size: 1.2f)).OnWall(Side.Front, 0.8f, height: 3.1f),
            room.Add(Props.Door(Palette.Leaf)).OnWall(Side.Front, -1.5f),
            room.Add(Props.Bunting(5)).OnWall(Side.Front, 0, height: 4.1f),
        ];
        foreach (var thing in frontWall)
            thing.SetParent(flight);
        var view = flight.AddViewpoint("FlightView", from: new(6.2f, 4.1f, 3.7f), at: new(0.5f, 1.4f, -2));
        // No easing makes this a cut; with a glide, his sudden turn would be seen.
        view.Get<Viewpoint>().EaseSeconds = 0;
        // GetShocked makes him a ragdoll before it shows this node, so the turn is made on the
        // body that flies. He knelt at yaw 180, facing the front wall; half a turn puts his back
        // to it, and the impulse of -200 in z carries him there.
        flight.WhenShown(() => TurnBackToWall(root.Get<PuzzleLevel>().Bone(Rig.Hips)));
        flight.Add(Effects.Shock(seconds: 1.4f)).Over(Rig.Chest).Sounding(Sounds.Scream, isVoice: true);
        flight.Add(Effects.Impact(1.3f)).Over(Rig.Head).Sounding(Sounds.Thud).ShownAfter(0.3f);
        flight.Add(Effects.DizzyStars()).Over(Rig.Head, 0.5f).ShownAfter(1.3f);
        return flight;
    }

    /// <summary>Under cover of the cut, so that he flies backward and we see his face.</summary>
    static void TurnBackToWall(Node hips) => hips.Rotation = Quaternion.FromEuler(new(0, 180, 0)) * hips.Rotation;
}
