/*
 * Gives Model the building pieces that the facades are made of. Shell sets up the walls with plain
 * windows and calls Roofing for the top; the front is left bare for the caller to fill with
 * Window, Doorway, Awning and Glazing. These return a group about a handy point, so the caller
 * places the piece with At. HeightOf ties everything together, since walls, windows and colliders
 * take their heights from it. Details are layered by small steps toward -z, and those steps keep
 * faces from flickering.
 */
using static Tumblewick.Art.Palette;

namespace Tumblewick.Art;

public enum Roof { Flat, Gable, Pitched }

/// <summary>What buildings are put together from. Walls are at z = 0 and everything on them sticks out toward -z.</summary>
public static class Masonry
{
    public const float GroundStorey = 3.7f;
    public const float UpperStorey = 2.5f;

    public static readonly Color Pane = Color.Hex(0x7FB2E8);

    /// <summary>
    /// Height of the wall top, without the roof: 3.7 for one storey, 6.2 for two, 8.7 for three. It
    /// expects at least one storey.
    /// </summary>
    public static float HeightOf(int storeys) => GroundStorey + (storeys - 1) * UpperStorey;

    extension(Model m)
    {
        /// <summary>Four walls and a roof, with plain windows on the sides and the back.</summary>
        public void Shell(float width, float depth, int storeys, Color wall, Roof roof, Color tiles)
        {
            var height = HeightOf(storeys);
            m.Box(width, height, depth, wall, round: 0.03f).At(0, height / 2, depth / 2);
            m.Box(width + 0.02f, 0.4f, depth + 0.1f, wall.Darker(0.16f), round: 0).At(0, 0.2f, depth / 2);
            if (storeys > 1)
                m.Box(width + 0.06f, 0.14f, depth + 0.24f, White).At(0, GroundStorey, depth / 2);
            for (var storey = 0; storey < storeys; storey++)
            {
                // Windows are measured down from the top of their storey, with a larger drop on
                // the taller ground floor: 1.9, 5.0 and 7.5 for the first three.
                var y = HeightOf(storey + 1) - (storey == 0 ? 1.8f : 1.2f);
                // The pair stands at 0.28 and 0.72 of the depth, evenly about the middle, and
                // MirrorX gives the other side wall the same two.
                m.FlatWindow().At(width / 2 + 0.01f, y, depth * 0.28f).Turned(-90).Repeat(2, z: depth * 0.44f).MirrorX();
                m.FlatWindow().At(width / 4, y, depth + 0.01f).Turned(180).MirrorX();
            }
            // Roofing works from the middle of the wall top: y = 0 is the top of the wall and the
            // street side is at z = -depth / 2.
            m.Group().At(0, height, depth / 2).Roofing(width, depth, wall, roof, tiles);
        }

        /// <summary>A sash window, about its middle, with shutters if they are given a colour.</summary>
        public Model Window(Color? shutters = null, bool flowers = false)
        {
            var window = m.Group();
            window.Box(1, 1.35f, 0.12f, White);
            window.Glazing(0.82f, 1.17f).At(0, 0, -0.065f);
            window.Box(0.05f, 1.2f, 0.05f, White, round: 0).At(0, 0, -0.07f);
            // The two bars cross, and the extra 0.001 keeps their front faces from lying in the
            // same plane.
            window.Box(0.85f, 0.05f, 0.05f, White, round: 0).At(0, 0.1f, -0.071f);
            if (shutters is { } paint)
            {
                window.Box(0.36f, 1.3f, 0.08f, paint, round: 0).At(0.7f, 0, -0.03f).MirrorX();
                window.Quad(0.24f, 0.06f, paint.Darker(0.2f)).At(0.7f, -0.45f, -0.075f).Repeat(6, y: 0.18f).MirrorX();
            }
            // The flower box takes the place of the sill, so only one of the two is built.
            if (!flowers)
            {
                window.Box(1.16f, 0.09f, 0.26f, White).At(0, -0.7f, -0.08f);
                return window;
            }
            window.Box(1.1f, 0.22f, 0.3f, DarkWood).At(0, -0.76f, -0.18f);
            window.Ellipsoid(0.21f, 0.16f, 0.15f, Green).At(-0.33f, -0.6f, -0.2f).Detail(0.25f).Repeat(3, x: 0.33f);
            window.Ball(0.085f, Pink).At(0.2f, -0.5f, -0.29f).Detail(0.3f).MirrorX();
            window.Ball(0.075f, Yellow).At(0, -0.44f, -0.22f).Detail(0.3f);
            return window;
        }

        /// <summary>A panelled door, about the middle of its sill.</summary>
        public Model Doorway(Color paint, bool glazed)
        {
            var door = m.Group();
            door.Box(1.36f, 2.5f, 0.16f, White).At(0, 1.25f);
            // Each layer stands out from the one behind: the frame's face is at -0.08, the leaf's
            // at -0.11, the glass at -0.115 and the panels' at -0.13.
            door.Box(1.12f, 2.36f, 0.1f, paint).At(0, 1.19f, -0.06f);
            door.Box(0.34f, 0.66f, 0.04f, paint.Darker(0.14f), round: 0).At(0.22f, 0.58f, -0.11f).MirrorX();
            if (glazed)
                door.Glazing(0.78f, 0.9f).At(0, 1.72f, -0.115f);
            else
                door.Box(0.34f, 0.85f, 0.04f, paint.Darker(0.14f), round: 0).At(0.22f, 1.72f, -0.11f).MirrorX();
            door.Ball(0.065f, Gold).At(-0.42f, 1.1f, -0.16f).Glossy().Detail(0.6f);
            door.Box(1.5f, 0.1f, 0.4f, Stone).At(0, 0.03f, -0.16f);
            return door;
        }

        /// <summary>A striped, scalloped awning, about the middle of its top edge.</summary>
        public Model Awning(float width, Color stripe)
        {
            var awning = m.Group();
            // The count is always odd, so both ends get the stripe colour. A width of 3.1 gives 3
            // * 2 + 1 = 7 stripes of about 0.44; anything under 0.8 gives one.
            var stripes = (int)(width / 0.8f) * 2 + 1;
            var each = width / stripes;
            for (var i = 0; i < stripes; i++)
            {
                var (x, color) = ((i + 0.5f) * each - width / 2, i % 2 == 0 ? stripe : White);
                // Tilted by 32 degrees about its middle, the cloth runs from the origin at the
                // wall down to about y = -0.5, z = -0.8. The scallops hang from that lower edge,
                // so angle, length and both places belong together.
                awning.Box(each, 0.05f, 0.95f, color, round: 0).At(x, -0.25f, -0.4f).Turned(-32, 0, 0);
                awning.Extrude([(-each / 2, 0.06f), .. Profile.Arc(each / 2, 180, 360, 5), (each / 2, 0.06f)], 0.04f, color,
                    bevel: 0).At(x, -0.54f, -0.8f).Scaled(1, 0.8f, 1);
            }
            return awning;
        }

        /// <summary>Opaque glass: paler toward the top, with a streak of reflection.</summary>
        public Model Glazing(float width, float height)
        {
            var glass = m.Group().Glowing(0.25f);
            glass.Quad(width, height, Pane).Painted(p => p.Y > 0 ? Pane.Lighter(0.35f) : Pane.Darker(0.1f));
            glass.Quad(width * 0.14f, height, Pane.Lighter(0.5f)).At(-width * 0.1f, 0, -0.004f)
                .Warped(p => p with { X = p.X + p.Y / height * width * 0.4f });
            return glass;
        }

        /// <summary>A window of six triangles, for walls that are seldom near.</summary>
        public Model FlatWindow()
        {
            var window = m.Group();
            window.Quad(1, 1.35f, White);
            window.Quad(0.37f, 1.15f, Pane).At(0.215f, 0, -0.015f).MirrorX();
            return window;
        }

        void Roofing(float width, float depth, Color wall, Roof roof, Color tiles)
        {
            if (roof == Roof.Flat)
            {
                m.Box(width + 0.2f, 0.32f, depth + 0.5f, White, round: 0.05f).At(0, 0.1f);
                m.Tile(width - 0.5f, depth - 0.4f, Color.Lerp(Stone, wall, 0.3f)).At(0, 0.275f);
                m.Box(0.18f, 0.2f, 0.16f, White, round: 0).At(0.4f - width / 2, -0.15f, -depth / 2 - 0.06f)
                    .Repeat(7, x: (width - 0.8f) / 6);
                m.Box(1.2f, 0.7f, 0.9f, Steel).On(width / 5, 0.26f, 1);
                return;
            }

            // A pitched roof is a gable turned sideways to the street.
            var (span, ridge) = roof == Roof.Gable ? (width, depth) : (depth, width);
            var rise = span * 0.36f;
            var top = m.Group().Turned(roof == Roof.Gable ? 0 : 90);
            // The triangle starts 0.03 below the wall top and is 0.01 shorter than the walls, so
            // it leaves no slit and shares no plane with them.
            top.Extrude([(-span / 2, -0.03f), (span / 2, -0.03f), (0, rise)], ridge - 0.01f, wall, bevel: 0);
            // Moves to the ridge and turns so that +x runs down the slope, about 36 degrees for
            // any span because the rise is a fixed share of it. Dividing by Radians gives degrees.
            // MirrorX acts on the group, so the courses added to it below appear on both slopes.
            var slope = top.Group().At(0, rise + 0.08f).Turned(0, 0, -MathF.Atan2(rise, span / 2) / Maths.Radians).MirrorX();
            // Splits the slope, with an overhang of 0.35, into five courses. A span of 5 rises
            // 1.8, the slope is 3.08 long and each course 0.69.
            var course = (MathF.Sqrt(rise * rise + span * span / 4) + 0.35f) / 5;
            for (var i = 0; i < 5; i++)
                slope.Box(course + 0.06f, 0.16f, ridge + 0.4f, tiles.Lighter(i % 2 * 0.08f)).At((i + 0.5f) * course, 0)
                    .Turned(0, 0, 6);
            top.Box(0.3f, 0.2f, ridge + 0.46f, tiles.Darker(0.12f)).At(0, rise + 0.1f);
            // The chimney goes on m and not on top, so it keeps its place when a pitched roof is
            // turned.
            m.Box(0.6f, rise + 0.7f, 0.6f, Brick).On(width / 4, 0, 0.9f);
            m.Box(0.76f, 0.14f, 0.76f, White).At(width / 4, rise + 0.7f, 0.9f);
            if (roof != Roof.Gable)
                return;
            // Only a gable shows its triangle to the street, so only there is a wall for the round
            // window.
            m.Disc(0.42f, White).AlongZ().At(0, rise * 0.38f, -depth / 2 - 0.01f).Detail(0.5f);
            m.Disc(0.31f, Pane).AlongZ().At(0, rise * 0.38f, -depth / 2 - 0.02f).Detail(0.5f);
        }
    }
}
