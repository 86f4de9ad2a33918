/*
 * Adds the common pieces of a vehicle to a model, measured from the ground at y = 0 and the middle
 * of the body. Axle makes two named parts and has Wheel fill each; Hull draws straight into the
 * model, while Cabin and Livery return a group for the caller to place. Most details are placed
 * relative to the width and length passed in, so the same sizes should go to the methods that must
 * fit together.
 */
using static Tumblewick.Art.Palette;

namespace Tumblewick.Art;

/// <summary>What vehicles are put together from. They face +z.</summary>
static class Coachwork
{
    extension(Model m)
    {
        /// <summary>Two wheels in their arches, as the parts "Wheel {name} left" and "Wheel {name} right".</summary>
        public void Axle(string name, float z, float width, float radius)
        {
            m.Part($"Wheel {name} left").At(0.08f - width / 2, radius, z).Wheel(radius);
            m.Part($"Wheel {name} right").At(width / 2 - 0.08f, radius, z).Wheel(radius);
            // The dark half disc is turned so that its depth runs across the vehicle, and is 0.02
            // wider so that it shows 0.01 beyond each flank.
            m.Extrude(Profile.Arc(radius + 0.08f, 0, 180), width + 0.02f, Ink, bevel: 0).Turned(90).At(0, radius, z);
        }

        /// <summary>About its hub, with the axle along x.</summary>
        public void Wheel(float radius)
        {
            var wheel = m.Group().AlongX().Detail(0.55f);
            wheel.Cylinder(radius, 0.34f, Charcoal.Darker(0.2f), round: 0.09f);
            // MirrorY puts the same cap on both faces, so one wheel serves left and right. The
            // pieces sit at 0.18, 0.204 and 0.206 to keep their surfaces apart.
            wheel.Cone(radius * 0.6f, radius * 0.5f, 0.04f, White, round: 0).At(0, 0.18f).MirrorY().Glossy();
            wheel.Tile(radius * 0.3f, radius * 0.2f, DarkSteel).At(radius * 0.3f, 0.204f).Around(3).MirrorY();
            wheel.Disc(radius * 0.17f, DarkSteel).At(0, 0.206f).MirrorY();
        }

        /// <summary>The painted lower body with its lamps, grille and bumpers, from 0.3 up to <paramref name="top"/>.</summary>
        public void Hull(float width, float top, float length, Color paint, float round = 0.26f)
        {
            m.Box(width, top - 0.3f, length, paint, round).On(0, 0.3f).Glossy().Detail(0.9f);
            // The solid body is a hidden box that reaches down to the ground, unlike the paint,
            // which starts at 0.3.
            m.Box(width + 0.15f, top, length + 0.2f, paint, round: 0).On(0, 0).Solid(shown: false);
            m.Box(width + 0.04f, 0.2f, 0.3f, White, round: 0.085f).At(0, 0.42f, length / 2 - 0.04f).MirrorZ().Glossy();
            // The bumper's front lies at length / 2 - 0.04 + 0.15, just where this plate is
            // centred, so half its thickness shows.
            m.Box(0.5f, 0.15f, 0.04f, Yellow, round: 0).At(0, 0.42f, length / 2 + 0.11f).MirrorZ();
            var lamp = m.Group().At(width / 2 - 0.38f, 0.74f, length / 2 - 0.03f).Turned(90, 0, 0).MirrorX().Detail(0.7f);
            lamp.Cylinder(0.2f, 0.16f, Steel, round: 0);
            lamp.Dome(0.165f, 0.08f, 0.165f, Lamplight).At(0, 0.08f).Glowing(0.8f);
            // Leaves 0.045 to the lamp on either side. The bars are width - 1.3 long, so the hull
            // must be wider than that.
            m.Box(width - 1.25f, 0.22f, 0.1f, Ink).At(0, 0.7f, length / 2 - 0.02f);
            m.Box(width - 1.3f, 0.03f, 0.1f, Steel, round: 0).At(0, 0.665f, length / 2 - 0.005f).Repeat(2, y: 0.07f);
            m.Box(0.32f, 0.16f, 0.14f, Blood, round: 0.05f).At(width / 2 - 0.38f, 0.72f, 0.03f - length / 2).MirrorX()
                .Glowing(0.5f);
        }

        /// <summary>
        /// Glass, pillars and roof, about the middle of their foot. The ends lean in by <paramref name="rake"/>.
        /// </summary>
        public Model Cabin(float width, float height, float length, Color paint, int windows, float rake)
        {
            var cabin = m.Group().Glossy();
            var (topWidth, topLength) = (width - rake * 0.6f, length - rake * 2);
            // The warp narrows the box from full size at the foot to the roof's size at the top. A
            // length of 2 with rake 0.3 ends at 1.4, and is 1.7 halfway up.
            cabin.Box(width, height, length, Masonry.Pane, round: 0.06f).At(0, height / 2).Glowing(0.25f).Solid()
                .Painted(p => p.Y > 0 ? Masonry.Pane.Lighter(0.45f) : Masonry.Pane.Darker(0.1f))
                .Warped(p => p * Vector3.Lerp(Vector3.One, new(topWidth / width, 1, topLength / length), p.Y / height + 0.5f));
            cabin.Box(topWidth + 0.12f, 0.2f, topLength + 0.16f, paint, round: 0.1f).At(0, height);
            // One pillar more than windows on each flank, so 2 windows stand between pillars at
            // -0.5, 0 and 0.5. There must be at least 1, as the fraction divides by it.
            for (var i = 0; i <= windows; i++)
            {
                var along = (float)i / windows - 0.5f;
                Vector3 foot = new(width / 2 - 0.04f, 0, along * (length - 0.08f));
                cabin.Rod(foot, new(topWidth / 2 - 0.04f, height, along * (topLength - 0.08f)), 0.075f, paint).MirrorX()
                    .Detail(0.6f);
            }
            cabin.Box(0.24f, 0.17f, 0.1f, paint, round: 0.035f).At(width / 2 + 0.17f, 0.18f, length / 2 - 0.2f).MirrorX();
            return cabin;
        }

        /// <summary>The same text on both flanks, about the middle between them.</summary>
        public Model Livery(string text, float height, Color color, float width, float maxLength)
        {
            var livery = m.Group();
            // The second copy is a half turn, not a mirror image, which would make the text read
            // backwards.
            livery.Lettering(text, height, color, maxLength).At(width / 2 + 0.012f, 0).Turned(-90).Around(2);
            return livery;
        }
    }
}
