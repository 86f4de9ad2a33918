/*
 * Photographs the cast page by page, rebuilding the studio's one scene for every picture. Most
 * pages go through Place, which clears the scene, lays a floor and adds a statue, then pose its
 * bones and end in WholeFigure. Expressions sets its own camera at the head, Fallen lets physics
 * pose a live player, and Portraits shows flat cards. A pose must be applied after Place and
 * before the capture, since the next picture clears everything.
 */
using SkiaSharp;
using Tumblewick.Art;

namespace Tumblewick.Playtest;

/// <summary>The characters from several sides, bent and fallen; their faces; and their portraits.</summary>
public sealed class CastSheets : IGallerySheet
{
    public IEnumerable<GalleryPage> Pages() =>
    [
        Lineup("cast players front", Cast.Players, rig => { }),
        Lineup("cast players three-quarter", Cast.Players, rig => rig.Node.Turned(35)),
        Lineup("cast players back", Cast.Players, rig => rig.Node.Turned(140)),
        Lineup("cast players bent", Cast.Players, Bend),
        Lineup("cast players sitting", Cast.Players, Sit),
        Lineup("cast extras", Extras.All, rig => rig.Node.Turned(20)),
        new("cast close-up", CloseUp),
        new("cast players fallen", Fallen),
        new("cast portraits", Portraits),
        new("cast faces", studio => Expressions(studio, size: 250, distance: 4.6f)),
        // As small as a level may show them: the figure is a seventh of a 960 pixel screen.
        new("cast faces far", studio => Expressions(studio, size: 100, distance: 8)),
    ];

    /// <summary>
    /// The pose runs on a newly placed statue, so nothing carries over from one character to the
    /// next.
    /// </summary>
    static GalleryPage Lineup(string name, IReadOnlyList<Character> characters, Action<Rig> pose) => new(name, studio =>
        ContactSheet.Of(characters.Select(who =>
        {
            pose(Place(studio, who));
            return ($"{who.Name} {who.Mesh.TriangleCount}", WholeFigure(studio, 280));
        }), columns: 6));

    static SKBitmap CloseUp(Studio studio)
    {
        return ContactSheet.Of(
            [Shot("front", rig => { }), Shot("side", rig => rig.Node.Turned(70)), Shot("bent", Bend), XRay()], columns: 4);

        (string, SKBitmap) Shot(string caption, Action<Rig> pose)
        {
            pose(Place(studio, Cast.Players[0]));
            return (caption, WholeFigure(studio, 460));
        }

        (string, SKBitmap) XRay()
        {
            ClearToFloor(studio);
            // The bare skeleton takes the same bend as the shot before it, so that joints and skin
            // can be compared side by side.
            Bend(Scene.Add(Cast.Skeleton()).Get<Rig>());
            return ("x-ray", WholeFigure(studio, 460));
        }
    }

    // Each expression twice: on the first character from the front, and on another from above and aside.
    static SKBitmap Expressions(Studio studio, int size, float distance) => ContactSheet.Of(
        Faces.All.Index().SelectMany(face => (int[])[0, face.Index + 1], (face, player) =>
        {
            // The second picture of each expression uses the player one past its index: the third
            // expression appears on players 0 and 3. The cast must therefore outnumber the
            // expressions.
            var rig = Place(studio, Cast.Players[player]);
            rig.ShowFace(face.Item);
            var head = rig.Bones[Rig.Head].ToWorld(Rig.HeadCenter);
            // Points from the head to the camera: nearly level and straight on for the first
            // player, pitched by 22 degrees and turned by 35 for the others.
            var toCamera = Quaternion.FromEuler(player == 0 ? -5 : -22, player == 0 ? 0 : -35, 0).Rotate(Vector3.Forward);
            studio.Look(head + toCamera * distance, head, fieldOfView: 20);
            studio.Pass();
            return (face.Item.Name, studio.CaptureMiddle(size, size));
        }), columns: 6);

    static SKBitmap Fallen(Studio studio) => ContactSheet.Of(Cast.Players.Select((who, index) =>
    {
        // The floor gets a collider here, as the falling body needs something to land on.
        ClearToFloor(studio).WithBoxCollider();
        var rig = Scene.Add(Cast.Player(index)).Get<Rig>();
        var hips = rig.Bones[Rig.Hips];
        studio.Pass(0.2f);
        rig.ShowFace(Faces.KnockedOut);
        // With the animator off, its clip no longer sets the bones and the body is left to
        // physics.
        rig.Node.Get<Animator>().Enabled = false;
        // Direction and strength vary with the index. Player 0 gets no push and simply drops;
        // player 3 gets three times the base push, turned by 210 degrees.
        hips.Get<Body>().AddImpulse(Quaternion.FromEuler(0, index * 70, 0).Rotate(new Vector3(0, 30, 20) * (index % 4)));
        studio.Pass(6);
        // The camera is aimed only now, because where the hips come to rest is not known before.
        studio.Look(hips.Position + new Vector3(0, 6, 7), hips.Position, fieldOfView: 30);
        studio.Pass();
        return (who.Name, studio.CaptureMiddle(300, 260));
    }), columns: 6);

    static SKBitmap Portraits(Studio studio) => ContactSheet.Of(Cast.Players.Select(who =>
    {
        studio.Clear();
        Scene.Add(Model.Build("Card", m => m.Picture(1, 1, who.Portrait, transparent: true).Glowing()));
        studio.Look(new(0, 0, -5), Vector3.Zero, fieldOfView: 20);
        studio.Pass();
        return (who.Name, studio.CaptureMiddle(200, 200));
    }), columns: 8);

    static Rig Place(Studio studio, Character who)
    {
        ClearToFloor(studio);
        return Scene.Add(Cast.Statue(who).Node).Get<Rig>();
    }

    /// <summary>
    /// The box is 1 high and centred at -0.5, which puts its top at height 0, where the figures
    /// stand. The node is returned so that Fallen can add a collider.
    /// </summary>
    static Node ClearToFloor(Studio studio)
    {
        studio.Clear();
        return Scene.Add(Model.Build("Floor", m => m.Box(30, 1, 30, Palette.Floor, round: 0).At(0, -0.5f)));
    }

    static SKBitmap WholeFigure(Studio studio, int width)
    {
        // One camera for every figure, so their heights can be compared between pictures.
        studio.Look(new(0, 3, 7.6f), new(0, 1.17f, 0), fieldOfView: 22);
        studio.Pass();
        // Half as tall again as wide: 280 gives 280 x 420.
        return studio.CaptureMiddle(width, width * 3 / 2);
    }

    static void Sit(Rig rig)
    {
        Scene.Add(Model.Build("Stool", m => m.Cylinder(0.28f, 0.45f, Palette.Wood).On(0, 0)));
        rig.Node.Turned(45);
        // Places the hips so that the seat point, not the hip joint, meets the top of the stool at
        // 0.45.
        rig.Bones[Rig.Hips].At(new Vector3(0, 0.45f, 0) - Rig.Seat);
        foreach (var thigh in (int[])[Rig.LeftThigh, Rig.RightThigh])
        {
            rig.Bones[thigh].Turned(-75, 0, 0);
            // Relies on each shin following its thigh in the bone order. The angles -75 and 70
            // leave the shin 5 degrees from upright.
            rig.Bones[thigh + 1].Turned(70, 0, 0);
        }
    }

    // Every joint well bent, to show gaps and pinches.
    static void Bend(Rig rig)
    {
        // The whole figure is turned first; the bones below turn relative to their parents, so the
        // pose is the same from any side.
        var bones = rig.Node.Turned(-25).Get<Rig>().Bones;
        bones[Rig.Chest].Turned(12, -15, 0);
        bones[Rig.Head].Turned(-15, -10, 10);
        bones[Rig.LeftUpperArm].Turned(0, 0, -140);
        bones[Rig.RightUpperArm].Turned(-40, 0, 45);
        bones[Rig.RightForearm].Turned(-110, 0, 0);
        bones[Rig.LeftThigh].Turned(-85, 0, -8);
        bones[Rig.LeftShin].Turned(100, 0, 0);
        bones[Rig.LeftFoot].Turned(20, 0, 0);
        bones[Rig.RightThigh].Turned(18, 0, 0);
        rig.ShowFace(Faces.Surprised);
    }
}
