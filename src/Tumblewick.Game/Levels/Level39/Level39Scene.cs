/*
 * Builds the cantina and returns its root with a Level39 attached, whose fields are filled with
 * the nodes made here. Furnish dresses the room and TipsOver frees the chair when the level is
 * won. The close view, the burst, the stars and the chair react to conditions on the level's
 * state, so Level39 does not call them itself.
 */
namespace Tumblewick.Game;

/// <summary>A cantina. He sits facing +x at a small table, and the cactus stands on a stool beyond it.</summary>
public static class Level39Scene
{
    /// <summary>
    /// The plate, table, chair, playerMovePos and the BiteView test are all reckoned from this
    /// point. The cameras, the rug and the two exit points are fixed numbers and would not follow
    /// if it moved.
    /// </summary>
    static readonly Vector3 SeatPlace = new(-1.1f, 0, 1.5f);
    /// <summary>
    /// Comes to x -0.62, while the table's centre is at -0.48, so the plate lies 0.14 nearer to him
    /// than the middle.
    /// </summary>
    static readonly Vector3 PlatePlace = SeatPlace + new Vector3(0.48f, Props.TableHeight, 0);
    /// <summary>
    /// The height of 0.7 is that of the stool Furnish puts beneath it; change both or the cactus
    /// floats or sinks.
    /// </summary>
    static readonly Vector3 CactusPlace = new(0.35f, 0.7f, 2.3f);

    [LevelTemplate("Level 39")]
    public static Node Build()
    {
        var root = new Node();
        var plan = RoomPlan.Kitchen with
        {
            Wall = Palette.Peach,
            Walling = Walling.Tiles,
            Dado = Palette.Blue.Lighter(0.3f),
            Floor = Palette.Terracotta.Lighter(0.55f),
            Walls = Side.Back | Side.Left,
        };
        var room = Sets.Room(root, plan, "Cantina");
        Furnish(room);
        root.Add(new Lighting { SunDirection = new(0.5f, 0.75f, -0.65f) });
        // Level39 recognises taps and drops by the node names "Cactus" and "Plate", so renaming
        // either here breaks the drag.
        var cactus = room.Add(Props.Cactus(), "Cactus").At(CactusPlace).Turned(-40).Scaled(1.5f).WithTapArea();
        var plate = room.Add(Props.Plate(Palette.Red), "Plate").At(PlatePlace).Scaled(1.25f).WithTapArea(0.55f);

        var player = root.Add(GameScene.Character()).At(SeatPlace).Turned(90);
        // Serve fires "takeFruit", and this is where that trigger is tied to the clip the waits in
        // CollectCactus are timed to.
        player.Get<Animator>().Controller = Moves.Standard.On("takeFruit", Level39Clips.TucksIn);
        var bones = player.Get<BodyParts>().parts;
        var mouth = bones[Rig.Head].Add("BloodDripping").At(Rig.Mouth);
        // Serve moves him from x -1.1 to -1.05, passing the mark at -1.09 almost at once. Leaving
        // hungry takes him toward -x, so that walk does not trip it. The level is looked up inside
        // the lambda because it is attached to the root at the very end of Build.
        root.AddViewpoint("BiteView", from: new(1.6f, 3.7f, -3.0f), at: new(-2.3f, 0.75f, 1.4f))
            .ShownWhen(() => root.Get<Level>().player.Position.X > SeatPlace.X + 0.01f).Get<Viewpoint>().EaseSeconds = 2;
        // The burst of the bite goes off over his head, not on the face and the mouthful it is about.
        root.Add(Effects.Impact(0.6f)).Over(Rig.Head, 0.55f).ShownWhen(Sideshow.IsWon);
        root.Add(Effects.DizzyStars()).Over(Rig.Head, 0.9f).Sounding(Sounds.Thud).ShownWhen(Sideshow.IsWon, after: 0.7f);

        return root.With(new Level39
        {
            player = player,
            outlineObjects = [cactus, plate],
            faceMaterials = [Faces.Pain],
            cactus = cactus,
            plate = plate,
            imageCactus = DragIcon.For(root, "imageCactus", cactus, Props.Cactus),
            cactusOnPlate = room.Add(Uprooted(), "cactusOnPlate").At(PlatePlace + Vector3.Up * 0.04f).Turned(-60).Hidden(),
            cactusInHand = bones[Rig.RightForearm].Add(Uprooted(), "Cactus_InHand").At(Rig.RightHand).Turned(90, 0, 0).Hidden(),
            cactusInMouth = mouth.Add(Uprooted(), "cactusInMouth").Turned(90, 0, 0).Hidden(),
            bloods = [mouth.Add(Effects.Blood(0.5f)).Hidden()],
            playerMovePos = root.Add("playerMovePos").At(SeatPlace + Vector3.Right * 0.05f),
            outPos = root.Add("outPos").At(-1.55f, 0, -0.2f),
            outPos2 = root.Add("outPos2").At(-3.05f, 0, -0.2f),
            cam1 = root.AddViewpoint("cam1", from: new(4.3f, 4.7f, -3.9f), at: new(-0.65f, 1.2f, 1.65f)).Hidden(),
            cam2 = root.AddViewpoint("cam2", from: new(4.6f, 5.4f, -6), at: new(-1.3f, 1, 1.1f)),
            scream = Sounds.Scream,
            dropFruit = Sounds.Plop,
        });
    }

    /// <summary>The plant without its pot, standing on its origin.</summary>
    static Node Uprooted()
    {
        // Called afresh for the plate, the hand and the mouth, since a node hangs from one parent.
        // The plant is brought back to the origin after the pot goes, so that the three places can
        // be given without allowing for an offset.
        var plant = Props.Cactus().Without("Pot").Scaled(1.25f);
        plant.Child("Plant").At(0, 0);
        return plant;
    }

    /// <summary>
    /// The chair holds still while he sits, and goes over backwards as he leaps out of it, so that he comes down on the
    /// floor beside it rather than lying stiff across its back.
    /// </summary>
    // Mended: the chair was fixed to the floor, and the limp figure caught on its back and hung there.
    static void TipsOver(Node chair)
    {
        // Kinematic until the win, so that physics cannot shift the chair while he sits on it.
        var body = chair.WithBody(mass: 3, kinematic: true).Get<Body>();
        chair.When(Sideshow.IsWon, () =>
        {
            // Freed first, then pushed. He faces +x, so -1.4 in x sends the chair backwards, 0.6
            // lifts it a little, and the turn of 4 about z carries its top toward -x as well.
            body.IsKinematic = false;
            (body.Velocity, body.AngularVelocity) = (new(-1.4f, 0.6f, 0), new(0, 0, 4));
        });
    }

    static void Furnish(Node room)
    {
        room.Add(Props.RoundRug(1.5f, Palette.Yellow.Lighter(0.25f), Palette.Teal)).At(-0.7f, 0, 1.4f);
        room.Add(Props.RoundTable(0.55f, Palette.Teal)).At(SeatPlace + Vector3.Right * 0.62f).Solid();
        // Seated, he is behind his node, so the chair stands back from SeatPlace by the distance
        // the clips use.
        TipsOver(room.Add(Props.Chair(Palette.Red)).At(SeatPlace + Vector3.Left * Clips.SeatBehind).Turned(-90).Solid());
        room.Add(Props.Fork()).At(PlatePlace + new Vector3(0.1f, 0, -0.38f));
        room.Add(Props.DrinkingGlass(Palette.Orange)).At(PlatePlace + new Vector3(0.3f, 0, 0.36f));
        // Takes x and z from the cactus and drops y to the floor, so the stool follows if the
        // cactus is moved sideways.
        room.Add(Props.Stool(Palette.Purple, height: 0.7f)).At(CactusPlace with { Y = 0 });

        room.Add(Props.Window(curtains: Palette.Red)).OnWall(Side.Back, -1.7f, 2.4f);
        room.Add(Sets.JarShelves()).OnWall(Side.Back, 0.3f, 2.1f);
        room.Add(Props.Bunting(5)).OnWall(Side.Back, -0.9f, 3.9f);
        room.Add(Props.Bunting(5)).OnWall(Side.Left, 0.9f, 3.9f);
        room.Add(Props.Dresser(1.6f, Palette.Orange)).OnWall(Side.Left, 2.2f);
        // The bowl and the bottle are set by fixed numbers on either side of the dresser's place,
        // 2.2 along the left wall. If the dresser moves, they must be moved by hand.
        room.Add(Props.FruitBowl()).At(-3.15f, 1.05f, 2.5f);
        room.Add(Props.PepperBottle()).At(-3.15f, 1.05f, 1.8f);
        room.Add(Props.Painting(0, size: 1.2f)).OnWall(Side.Left, 2.2f, 2.4f);
        // Lines up with outPos and outPos2, both at z -0.2: a hungry player walks to the first,
        // then turns toward this wall for the second.
        room.Add(Props.Door(Palette.Teal)).OnWall(Side.Left, -0.2f);
        room.Add(Props.Barrel()).At(1.5f, 0, 2.9f).Scaled(0.8f);
        room.Add(Props.RoundTable(0.55f, Palette.Pink)).At(1.7f, 0, -0.9f);
        // The loaf and the vase are placed around the pink table's centre at 1.7, -0.9, within its
        // radius of 0.55, and share TableHeight with the plate.
        room.Add(Props.Loaf()).At(1.6f, Props.TableHeight, -0.8f);
        room.Add(Props.Vase()).At(1.9f, Props.TableHeight, -1);
        room.Add(Props.Stool(Palette.Yellow)).At(0.8f, 0, -1.2f);
    }
}
