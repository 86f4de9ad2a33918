/*
 * Builds the first level's tree and hands its nodes to LevelCtrl1, which plays the story with
 * them. Build sets up the kitchen, the microwave, the bin and the character, and small helpers
 * make the bin and the two effects of his fall. What spills starts hidden beside the bin, and
 * empty nodes mark where the controller sends each thing. The places here agree with distances and
 * times in the controller and the clips, so they have to change together.
 */
namespace Tumblewick.Game;

/// <summary>A kitchen. He waits in the middle, and the bin spills to its left, across his way to the microwave.</summary>
public static class Level01Scene
{
    // His dash ends 1.5 to the left of the microwave at z = 1.2, heading 20 degrees; the peel lies two thirds of the way there.
    static readonly Vector3 MicrowavePlace = new(1.3f, Props.CounterHeight, 3.62f);
    /// <summary>
    /// From here to the landing place is 0.65 across and 1.8 deep, an angle of about 20 degrees,
    /// the heading to which Slip turns him.
    /// </summary>
    static readonly Vector3 WaitingPlace = new(-0.85f, 0, -0.6f);
    static readonly Vector3 PeelPlace = new(-0.33f, 0, 0.65f);
    /// <summary>
    /// Slip works out the same spot from the microwave, 1.3 - 1.5 = -0.2 across and 1.2 deep. If
    /// the two differ, the dust rises away from him.
    /// </summary>
    static readonly Vector3 LandingPlace = new(-0.2f, 0, 1.2f);
    static readonly Vector3 BinPlace = new(1.75f, 0, -0.35f);

    [LevelTemplate("Level 1")]
    public static Node Build()
    {
        var root = new Node();
        // The room's own microwave and bin are left out because the level adds animated ones that
        // can be tapped.
        var room = Sets.Kitchen(root, depth: 8).Without("Microwave", "DustBin");
        Dress(room);
        root.AddViewpoint("View", from: new(2.2f, 5.4f, -7.7f), at: new(0.15f, 0.95f, 1));

        // The animator starts disabled, and LevelCtrl1 plays the clip by enabling it. OnTap looks
        // for "microwave" in the name of the node hit, so the name has to stay.
        var microwave = room.Add(Props.Microwave(), "microwave").At(MicrowavePlace).Scaled(1.2f).WithTapArea(1)
            .With(new Animator(Level01Clips.DoorFliesOpen) { Enabled = false });
        var bin = room.Add(Bin()).At(BinPlace);
        var spill = BinPlace + new Vector3(-0.6f, 0.4f, 0);
        var player = root.Add(GameScene.Character()).At(0.1f, 0, 2.6f).Turned(196);
        player.Get<Animator>().Controller = Level01Clips.Repertoire;
        // The level is looked up only when the door opens, since the component is not yet on the
        // root here.
        root.When(() => microwave.Get<Animator>().Enabled, () => BlinkLight(root.Get<LevelCtrl1>()));

        // LevelCtrl1 picks faces by index: 0 when he finds nothing, 1 as he slips, 2 on his back.
        return root.With(new LevelCtrl1
        {
            player = player,
            initMovePos = root.Add("initMovePos").At(WaitingPlace),
            faceMaterials = [Faces.Confused, Faces.Afraid, Faces.KnockedOut],
            microwaveOvan = microwave,
            microwaveOutlineObject = microwave,
            ovenlight = microwave.Child("Light"),
            dustBin = bin,
            dustinbinOutlineObject = bin,
            bananaPeel = root.Add(Props.BananaPeel(), "bananaPeel").At(spill).Scaled(1.15f).Hidden(),
            bananaPos = root.Add("bananaPos").At(PeelPlace),
            mug = root.Add(Props.Mug(Palette.Red)).At(spill).Turned(0, 30, 90).Hidden(),
            mugPos = root.Add("mugPos").At(0.45f, 0.1f, -1),
            cookie = root.Add(Props.Cookie()).At(spill).Hidden(),
            cookiePos = root.Add("cookiePos").At(0.15f, 0, -0.5f),
            bananaSqueezeFx = root.Add(Squeeze()).At(PeelPlace).Hidden(),
            fallFx = root.Add(Landing()).At(LandingPlace).Hidden(),
            binFall = Sounds.Clatter,
            doorOpen = Sounds.Ding,
            fell = Level01Sounds.SlipAndThud,
        });
    }

    static void BlinkLight(LevelCtrl1 level) => level.Run(level.BlinkOvenLight());

    static void Dress(Node room)
    {
        room.Child("DiningCorner").At(-2.75f, 0, 0.9f);
        room.Add(Props.Rug(2.2f, 1.2f, Palette.Peach, Palette.Red)).At(0.6f, 0, -2.3f);
        room.Add(Props.Stool(Palette.Yellow)).At(2, 0, -2.3f);
        room.Add(Props.PottedPlant()).At(-0.85f, 0, -2.6f);
    }

    /// <summary>It tips about its bottom left edge.</summary>
    static Node Bin()
    {
        var bin = new Node("dustBin");
        // The offsets of -0.3 and 0.3 cancel out, so the bin stands at the origin while
        // BinTipsOver, which turns the node called Edge, swings it about that point.
        bin.Add("Edge").At(-0.3f, 0).Add(Props.DustBin()).At(0.3f, 0).Scaled(1.1f);
        return bin.WithTapArea().With(new Animator(Level01Clips.BinTipsOver) { Enabled = false });
    }

    /// <summary>The peel squirts, and the camera goes in close from the side to see him fly.</summary>
    static Node Squeeze()
    {
        var squeeze = new Node("bananaSqueezeFx");
        squeeze.Add(Effects.Splash(0.7f, Palette.Yellow));
        squeeze.AddViewpoint("CloseUp", from: new(4.2f, 4.4f, -2.6f), at: new(0, 0.95f, 0.45f));
        return squeeze;
    }

    static Node Landing()
    {
        // Turned to his heading, so that the stars at z = -1.1 lie back along the way he came.
        var landing = new Node("fallFx").Turned(20);
        landing.Add(Effects.Dust(0.6f));
        landing.Add(Effects.Impact(0.7f, Hit.Crash)).At(0, 0.3f, 0);
        landing.Add(Effects.DizzyStars()).At(-0.15f, 0.95f, -1.1f);
        return landing;
    }
}
