namespace Tumblewick.Game;

/// <summary>
/// A hunting lodge. He comes at the gun from the world's -z, so the room is turned round to show his face as he does.
/// Places are in the room's own space.
/// </summary>
public static class Level45Scene
{
    static readonly Vector3 TableTop = new(0.25f, 0.7f, -2.3f);
    static readonly Vector3 GunPlace = TableTop + new Vector3(-0.15f, 0.35f, 0);

    static RoomPlan Lodge => new()
    {
        Width = 5.6f,
        Depth = 6.4f,
        Walls = Side.Back | Side.Left,
        Wall = Palette.Leaf.Lighter(0.45f),
        Walling = Walling.Panels,
        Dado = Palette.Wood,
        Flooring = Flooring.Planks,
        Floor = Palette.DarkFloor,
    };

    [LevelTemplate("Level 45")]
    public static Node Build()
    {
        var root = new Node();
        var room = Sets.Room(root, Lodge).Turned(180);
        root.Add(new Lighting { SunDirection = room.ToWorld(new(0.5f, 0.75f, -0.65f)) });
        Dress(room);
        var player = room.Add(GameScene.Character()).At(0, 0, 1.2f).Turned(165);
        player.Get<Animator>().Controller = Level45Clips.Repertoire;
        var bones = player.Get<Rig>().Bones;

        var gun = room.Add("Gun").At(GunPlace);
        gun.Add(Level45Props.ToyPistol()).At(-0.3f, -0.1f).Turned(90).Scaled(1.4f);
        var bullet = room.Add(Level45Props.Cartridge(), "Bullet").At(TableTop + Vector3.Right * 0.62f).Scaled(1.7f);
        room.Add(Effects.Sparkle(0.6f, seconds: 0.5f)).At(GunPlace).Sounding(Sounds.Click).ShownWhen(() => !bullet.Active);
        var gunInHand = bones[Rig.RightForearm].Add(Level45Props.ToyPistol(), "GameObject").Scaled(0.7f)
            .With(new Wrist { Low = (1, new(0, -90, 0)), High = (1.35f, new(-10, -112, 0)) })
            .WithBoxCollider().WithBody(kinematic: true).Hidden();

        // An empty gun only clicks.
        var gunInBelt = bones[Rig.Hips].Add(Level45Props.ToyPistol(), "GameObject").At(-0.3f, 0.15f, 0).Turned(80, 0, 0).Scaled(0.85f).Hidden();
        room.Add(Effects.QuestionMark()).Over(Rig.Head, 0.6f).Sounding(Sounds.Click).ShownWhen(() => gunInBelt.Active);

        return root.With(new Level45
        {
            player = player,
            faceMaterials = [Faces.KnockedOut],
            outlineObjects = [bullet.WithTapArea(0.65f), gun.WithTapArea(0.7f)],
            cams =
            [
                room.AddViewpoint("View", from: new(1.2f, 5.6f, -8), at: new(0, 0.9f, 0.2f)),
                room.AddViewpoint("Table", from: new(0.8f, 2.6f, -5.5f), at: TableTop).Hidden(),
                room.AddViewpoint("Barrel", from: new(0.7f, 2.7f, -6.3f), at: new(-0.45f, 1.4f, -1.5f)).Hidden(),
            ],
            petrolPoints = [Spot(-1.4f, 0.2f), Spot(1.1f, 0.3f), Spot(-1.1f, 1.5f), Spot(0.9f, 1.5f), Spot(-0.1f, 0.7f)],
            outPos = Spot(9, 2.6f),
            bullet = bullet,
            bulletMovePoint = room.Add("bulletMovePoint").At(GunPlace),
            gun = gun,
            gunInHand = gunInHand,
            gunInHand2 = gunInBelt,
            stick = AddVacuum(room, player),
            // A drip or two, as from a bumped nose, rather than a spray about his head.
            bloods = [room.Add(Effects.BloodDrip(0.4f, seconds: 1.5f)).Over(Rig.Head, -0.12f).Hidden(), AddBang(room, gunInHand)],
            vaccumCleaner = Sounds.Motor,
            gunShot = Sounds.Gunshot,
            scream = Sounds.Scream,
        });

        Node Spot(float x, float z) => room.Add("Spot").At(x, 0, z);
    }

    static void Dress(Node room)
    {
        room.Add(Props.Table(1.8f, 0.65f, Palette.Teal, TableTop.Y)).At(TableTop with { Y = 0 }).Solid();
        room.Add(Level45Props.GunStand()).At(GunPlace with { Y = TableTop.Y });
        room.Add(Props.Fireplace()).OnWall(Side.Back, -0.7f);
        room.Add(Effects.Fire(0.55f)).At(-0.7f, 0.15f, 2.9f);
        room.Add(Props.Trophy()).At(-1.2f, 1.4f, 3);
        room.Add(Level45Props.MooseHead()).OnWall(Side.Back, -0.7f, height: 2.6f);
        room.Add(Level45Props.Target()).OnWall(Side.Back, 1.35f, height: 2.6f);
        room.Add(Props.Painting(0)).OnWall(Side.Back, -2.15f, height: 2.3f);
        room.Add(Props.Bunting(4.2f)).OnWall(Side.Back, -0.5f, height: 4.1f);
        room.Add(Props.Window(curtains: Palette.Red)).OnWall(Side.Left, 1.4f, height: 2.4f);
        room.Add(Props.Armchair(Palette.Red)).At(1.4f, 0, 2.65f).Turned(15);
        room.Add(Props.Log(0.8f, 0.16f)).At(-2.1f, 0, 2.7f).Turned(70);
        room.Add(Props.Log(0.8f, 0.16f)).At(-2.42f, 0, 2.65f).Turned(75);
        room.Add(Level45Props.BearRug()).At(0.1f, 0, 0.9f).Turned(-15);
        room.Add(Props.Rug(3, 1.9f, Palette.Red.Lighter(0.3f), Palette.Cream)).At(0.35f, 0, -2.5f);
        room.Add(Props.PottedPlant()).At(-2.35f, 0, 1.3f);
    }

    /// <summary>The cleaner trundles after him on its hose, until he lets go.</summary>
    /// <returns>The stick in his hand.</returns>
    static Node AddVacuum(Node room, Node player)
    {
        var stick = player.Get<Rig>().Bones[Rig.RightForearm].Add(Level45Props.VacuumStick(), "vacuum_tube")
            .With(new Wrist { Low = (0, Vector3.Zero), High = (1, Vector3.Zero) })
            .WithHullCollider().WithBody(kinematic: true);
        var heel = player.Add("MovePoints").At(0.75f, 0, -0.5f);
        var lead = new FollowObject { target = player.Add("GameObject").At(0.3f, 0, 0.6f), speed = 1.2f };
        var cleaner = room.Add(Level45Props.VacuumCleaner()).At(room.ToLocal(heel.Position))
            .With(new LineRenderer { Width = 0.08f, Material = new Material { Color = Palette.Charcoal } });
        var follower = cleaner.Add(new FollowPlayer
        {
            player = room.Add("Lead").With(lead),
            target = heel,
            speed = 1.8f,
            lineFromPoint = cleaner.Child("Inlet"),
            lineToPoint = stick,
        });
        cleaner.When(() => stick.Parent is null, () => lead.speed = follower.speed = 0);
        return stick;
    }

    /// <summary>
    /// The shot goes off as a cartoon's does: a flash and a puff at the muzzle, beside his face rather than over it, with a
    /// sign that says so; he goes over backwards stiff as a plank, bounces, smokes at the top and lies seeing stars.
    /// </summary>
    static Node AddBang(Node room, Node gunInHand)
    {
        var bang = room.Add("Bang").Hidden();
        var muzzle = gunInHand.Child("Muzzle");
        // The flash stays where the muzzle was when it went off, not with the gun as it drops.
        var flash = bang.Add("Flash").Hidden();
        flash.Add(Effects.Poof(0.22f, Palette.White));
        flash.Add(Effects.Sparks(0.35f, Palette.Yellow));
        var sign = bang.Add(Level45Props.BangSign()).Scaled(0);
        var placed = false;
        sign.With(new Tracking(node =>
        {
            if (!placed)
            {
                // Over his head and out to the gun's side, so that his face is in the clear.
                var head = bang.FindAbove<PuzzleLevel>()!.Bone(Rig.Head).ToWorld(Rig.HeadCenter);
                var away = (muzzle.Position - head) with { Y = 0 };
                away = away.LengthSquared() > 1e-4f ? away.Normalized() : Vector3.Right;
                node.Position = muzzle.Position + away * 0.3f + Vector3.Up * 1.05f;
                flash.Position = muzzle.Position + away * 0.15f;
                flash.Show();
                Tween.Sequence()
                    .Append(node.ScaleTo(0.95f, 0.18f).Ease(Ease.OutBack))
                    .AppendWait(0.9f)
                    .Append(node.ScaleTo(0, 0.2f).Ease(Ease.InQuad));
                placed = true;
            }
            node.LookAt(2 * node.Position - Camera.Main.Node.Position);
        }));
        bang.Add("Topple").With(new Topple());
        bang.Add(Effects.Smoke(0.3f, Palette.Steel.Lighter(0.4f), seconds: 2.5f)).Over(Rig.Head, 0.45f).ShownAfter(0.3f);
        bang.Add(Effects.DizzyStars()).Over(Rig.Head, 0.5f).Sounding(Sounds.Boing).ShownAfter(0.8f);
        // The camera stays on him through the shot, and only goes down to the floor once he is falling.
        bang.AddViewpoint("Floor", from: new(-0.7f, 6.4f, -5.2f), at: new(-0.5f, 0.6f, -0.6f)).ShownAfter(1f);
        return bang;
    }
}
