/*
 * Adds solid pieces to a figure for costumes that the shared clothes can't make. Each method takes
 * the whole figure and hangs its shapes on the head, the torso or a single bone, so they move with
 * that part. Players hands these methods to With in the middle of a chain, and the clothes called
 * there give the colours that the pieces must match.
 */
using static Tumblewick.Art.Palette;

namespace Tumblewick.Art;

/// <summary>Gear that only one character wears.</summary>
static class Costumes
{
    public static void SpaceGear(Figure figure)
    {
        figure.Hair(Tones.Espresso);
        var head = figure.Head;
        // The dome is tipped back by 96 degrees, so its crown points behind the head and its open
        // side frames the face. The orange ring then trims that opening.
        head.Dome(0.45f, 0.44f, 0.42f, White, degrees: 124).At(0, 0.01f, -0.05f).Turned(-96, 0, 0).Glossy();
        head.Arc(0.345f, 0.05f, 0, 360, Orange).At(0, 0, 0.2f).Turned(-6, 0, 0).Scaled(1.04f, 0.97f, 1).Glossy();
        head.Cylinder(0.1f, 0.09f, Blue).At(0.45f, 0, -0.04f).AlongX().MirrorX().Glossy();
        head.Rod(new(0.46f, 0.05f, -0.04f), new(0.48f, 0.42f, -0.06f), 0.013f, Steel);
        head.Ball(0.045f, Red).At(0.48f, 0.44f, -0.06f).Glowing(0.5f);

        var panel = figure.Torso.Group().At(figure.Trunk.Front(0, 1.1f, 0.02f));
        panel.Box(0.25f, 0.16f, 0.05f, Navy);
        // Three lights, at x -0.072, 0 and 0.072, set on the panel's front face.
        for (var i = 0; i < 3; i++)
            panel.Ball(0.027f, Bright(i)).At(0.072f * (i - 1), 0, 0.025f).Glowing(0.6f);
        figure.On(Rig.Chest).Capsule(0.085f, 0.42f, Blue).At(0.09f, 0.12f, -0.23f).MirrorX().Glossy();
    }

    public static void ClownGear(Figure figure)
    {
        figure.Head.Ball(0.064f, Red).At(Skull.Point(0, -7, 0.025f)).Glossy().Detail(1.5f);
        // The parts share a tilted group, so the hat leans as one piece and each part is placed
        // along its upright axis.
        var hat = figure.Head.Group().At(0.06f, 0.28f, 0.02f).Turned(0, 0, -14);
        hat.Cone(0.135f, 0.01f, 0.28f, Blue).At(0, 0.13f);
        hat.Torus(0.13f, 0.026f, Yellow).Detail(0.7f);
        hat.Ball(0.055f, Yellow).At(0, 0.28f);
    }

    public static void Flares(Figure figure)
    {
        foreach (var shin in (int[])[Rig.LeftShin, Rig.RightShin])
            figure.On(shin).Cone(0.122f, 0.08f, 0.25f, White).At(0, -0.19f);
    }

    public static void BeachGear(Figure figure)
    {
        // Pushed up on the forehead, at a pitch of 57 degrees, and leaned back to follow the
        // skull, so the eyes stay free.
        var mask = figure.Head.Group().At(Skull.Point(0, 57, 0.09f)).Turned(-48, 0, 0).Glossy();
        mask.Box(0.37f, 0.17f, 0.11f, Orange, round: 0.055f);
        mask.Box(0.3f, 0.11f, 0.06f, Sky).At(0, 0, 0.035f);
        // The snorkel comes down past his ear and round his jaw to a mouthpiece at the corner of his mouth, where it is held.
        Vector3[] snorkel =
        [
            new(0.06f, -0.165f, 0.3f), new(0.15f, -0.18f, 0.265f), new(0.245f, -0.15f, 0.175f), new(0.3f, -0.06f, 0.075f),
            new(0.32f, 0.08f, 0.02f), new(0.34f, 0.3f, -0.01f), new(0.36f, 0.46f, -0.06f),
        ];
        figure.Head.Tube(snorkel, 0.032f, Orange);
        figure.Head.Ellipsoid(0.045f, 0.035f, 0.03f, Orange).At(0.05f, -0.163f, 0.305f).Turned(0, 12, 0).Glossy();

        var ring = figure.On(Rig.Hips).Group().At(0, 0.06f, 0.01f).Glossy();
        ring.Torus(0.27f, 0.085f, Yellow).Detail(0.8f);
        ring.Rod(new(0, 0.02f, 0.3f), new(0, 0.15f, 0.35f), 0.055f, Yellow);
        ring.Ball(0.085f, Yellow).At(0, 0.19f, 0.36f);
        ring.Ellipsoid(0.055f, 0.024f, 0.06f, Orange).At(0, 0.17f, 0.45f);
        ring.Ball(0.017f, Ink).At(0.043f, 0.225f, 0.418f).MirrorX();

        (float, float)[] flipper = [(-0.08f, 0), (0.08f, 0), (0.12f, 0.33f), (0, 0.29f), (-0.12f, 0.33f)];
        // The outline is drawn flat in x and y, and the quarter turn lays it down so that its y
        // points forward from the sole.
        foreach (var foot in (int[])[Rig.LeftFoot, Rig.RightFoot])
            figure.On(foot, Rig.Sole).Extrude(flipper, 0.04f, Green, round: 0.03f).At(0, 0.02f, 0.04f).Turned(90, 0, 0);
    }

    public static void Dinosaur(Figure figure)
    {
        figure.Hood(Green, 0.085f);
        var head = figure.Head;
        head.Ellipsoid(0.25f, 0.1f, 0.19f, Green).At(0, 0.33f, 0.17f).Turned(-16, 0, 0);
        head.Ball(0.07f, White).At(0.17f, 0.42f, 0.1f).MirrorX();
        head.Ball(0.036f, Ink).At(0.18f, 0.435f, 0.148f).MirrorX();
        head.Cone(0.004f, 0.036f, 0.075f, White).At(0.06f, 0.3f, 0.315f).MirrorX();
        head.Cone(0.004f, 0.036f, 0.075f, White).At(0.165f, 0.278f, 0.27f).MirrorX();
        // Four spikes, at 5, 40, 75 and 110 degrees back from the crown. They start 0.36 from the
        // middle of the head, about the hood's surface at the crown (0.28 + 0.085), so their bases
        // are not left floating.
        for (var degrees = 5; degrees <= 110; degrees += 35)
        {
            var way = Quaternion.FromEuler(-degrees, 0, 0).Rotate(Vector3.Up);
            head.Rod(way * 0.36f, way * 0.5f, 0.075f, Orange, endRadius: 0.015f);
        }

        var hips = figure.On(Rig.Hips);
        hips.Tube([new(0, 0.02f, -0.12f), new(0.08f, -0.15f, -0.36f), new(0.3f, -0.14f, -0.55f)], 0.14f, Green, endRadius: 0.03f);
        // The step to the second spike goes sideways, down and back, as the tail does, so both sit
        // along its bend.
        hips.Rod(new(0.05f, -0.04f, -0.31f), new(0.06f, 0.08f, -0.38f), 0.05f, Orange, endRadius: 0.012f)
            .Repeat(2, 0.12f, -0.08f, -0.14f);
    }
}
