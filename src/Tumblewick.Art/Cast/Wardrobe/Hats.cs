/*
 * Models headgear as simple shapes in a space of its own, with the rim at height zero and the
 * front toward +z. Each style passes a lambda to Hat, which makes a group on the head, places,
 * tilts and scales it, and runs the lambda on it at once. Sizes in the styles are therefore those
 * before scaling. A bathing figure gets no hat, and because Hat alone decides that, the styles
 * need no check of their own.
 */
namespace Tumblewick.Art;

/// <summary>Hats are pushed back on the head, so that a camera above still sees the eyes.</summary>
static class Hats
{
    extension(Figure figure)
    {
        public Figure Cap(Color color, Color peak, float turned = 0) => figure.Hat(hat =>
        {
            hat.Dome(0.335f, 0.24f, 0.325f, color).At(0, -0.01f);
            hat.Ball(0.03f, peak).At(0, 0.235f);
            // The turn belongs to a group round the peak, so it swings the peak about the hat's
            // middle instead of spinning it where it lies.
            hat.Group().Turned(turned).Ellipsoid(0.24f, 0.024f, 0.21f, peak).At(0, 0.005f, 0.29f).Turned(12, 0, 0);
        });

        public Figure Beanie(Color color, Color trim) => figure.Hat(hat =>
        {
            hat.Dome(0.32f, 0.3f, 0.31f, color);
            hat.Cylinder(0.335f, 0.1f, trim, round: 0.04f).At(0, 0.025f);
            hat.Ball(0.07f, trim).At(0, 0.33f);
        });

        public Figure PeakedCap(Color color, Color band) => figure.Hat(hat =>
        {
            hat.Lathe([(0.31f, 0), (0.31f, 0.1f), (0.4f, 0.19f), (0.2f, 0.25f), (0, 0.26f)], color, round: 0.03f);
            // The band's widest radius, 0.325, exceeds the cap's 0.31 there, so it stands proud of
            // the cloth and the two surfaces don't coincide.
            hat.Lathe([(0.31f, -0.02f), (0.325f, -0.01f), (0.325f, 0.07f), (0.31f, 0.08f)], band);
            hat.Ellipsoid(0.24f, 0.022f, 0.17f, Palette.Ink).At(0, -0.005f, 0.26f).Glossy();
            hat.Ellipsoid(0.05f, 0.06f, 0.025f, Palette.Yellow).At(0, 0.12f, 0.345f).Turned(25, 0, 0).Glossy();
        });

        public Figure Toque() => figure.Hat(hat =>
        {
            hat.Cone(0.335f, 0.28f, 0.23f, Palette.White).At(0, 0.1f);
            // Six puffs ring the top at a radius of 0.2, and the larger ball after them fills the
            // middle.
            hat.Ball(0.17f, Palette.White).At(0, 0.32f, 0.2f).Detail(0.6f).Around(6);
            hat.Ball(0.2f, Palette.White).At(0, 0.36f).Detail(0.5f);
        });

        public Figure HardHat(Color color) => figure.Hat(hat =>
        {
            hat.Glossy();
            hat.Dome(0.335f, 0.28f, 0.33f, color);
            hat.Cylinder(0.365f, 0.035f, color).At(0, 0, 0.035f).Scaled(1, 1, 1.08f);
            // A narrow dome that is taller and longer than the shell, 0.315 against 0.28 and 0.355
            // against 0.33, so it shows only as a ridge from front to back.
            hat.Dome(0.07f, 0.315f, 0.355f, color.Darker(0.06f));
        });

        /// <summary>With a brim that reaches that far and curls up at the sides.</summary>
        public Figure BrimmedHat(Color color, Color band, float brim, float curl = 0) => figure.Hat(hat =>
        {
            // The profile ends lower at the axis, 0.26, than at its shoulder, 0.3, which dents the
            // crown.
            hat.Lathe([(0.31f, 0), (0.25f, 0.29f), (0.1f, 0.3f), (0, 0.26f)], color, round: 0.05f);
            hat.Lathe([(0.325f, 0), (0.307f, 0.09f), (0.28f, 0.095f)], band);
            // The even power lifts both sides alike and keeps the middle flat: with a brim of 0.5
            // and a curl of 0.1, the rise is 0.1 at the edge but only 0.006 halfway out. The brim
            // is a divisor, so it must not be zero.
            hat.Ellipsoid(brim, 0.028f, brim * 0.88f, color).Warped(p => p with { Y = p.Y + curl * MathF.Pow(p.X / brim, 4) })
                .Detail(1.3f);
        });

        public Figure PirateHat() => figure.Hat(hat =>
        {
            (float, float)[] outline = [(-0.52f, 0), (0.52f, 0), (0.3f, 0.14f), (0.17f, 0.34f), (-0.17f, 0.34f), (-0.3f, 0.14f)];
            hat.Dome(0.28f, 0.28f, 0.28f, Palette.Ink).Detail(0.5f);
            hat.Cylinder(0.335f, 0.06f, Palette.Red).At(0, -0.015f).Detail(0.7f);
            var flaps = hat.Group().At(0, 0.01f, 0.3f).Turned(-8, 0, 0).Around(3);
            flaps.Extrude(outline, 0.07f, Palette.Ink, bevel: 0.02f);
            // The same outline, larger but thinner than the black one, so that the gold shows only
            // as a border round each flap.
            flaps.Extrude(outline, 0.04f, Palette.Gold).Scaled(1.08f, 1.13f, 1).At(0, -0.015f);
            // Repeats the placing of the flaps but without Around, so the emblem lands on the
            // front flap alone. Change both placings together.
            var front = hat.Group().At(0, 0.01f, 0.3f).Turned(-8, 0, 0);
            front.Ellipsoid(0.06f, 0.06f, 0.02f, Palette.White).At(0, 0.21f, 0.04f);
            // Mirroring this slanting rod gives the second bone, and the two cross at x = 0.
            front.Rod(new(-0.1f, 0.07f, 0.04f), new(0.1f, 0.15f, 0.04f), 0.018f, Palette.White).MirrorX();
            front.Ball(0.016f, Palette.Ink).At(0.024f, 0.21f, 0.055f).MirrorX();
        });

        public Figure HornedHelmet() => figure.Hat(hat =>
        {
            hat.Dome(0.33f, 0.28f, 0.32f, Palette.Steel).Glossy();
            hat.Cylinder(0.34f, 0.075f, Palette.Gold).At(0, 0.01f).Glossy();
            hat.Tube([new(0.27f, 0.12f, 0), new(0.46f, 0.2f, 0.03f), new(0.48f, 0.42f, 0.08f)], 0.085f, Palette.White, 0.012f)
                .MirrorX();
        });

        public Figure PointedHat(Color color, Color band) => figure.Hat(hat =>
        {
            hat.Ellipsoid(0.48f, 0.028f, 0.45f, color);
            // Bends the tip sideways: the shift is 0.22 at the top and about 0.014 at half height.
            // The divisor 0.66 is the height of the profile, so the two must change together.
            hat.Lathe([(0.31f, 0), (0.26f, 0.15f), (0.18f, 0.3f), (0.12f, 0.42f), (0.07f, 0.53f), (0, 0.66f)], color)
                .Warped(p => p with { X = p.X + MathF.Pow(p.Y / 0.66f, 4) * 0.22f });
            hat.Lathe([(0.325f, 0), (0.3f, 0.085f), (0.27f, 0.09f)], band);
            // The tilt follows the cone's wall, which draws in by 0.08 over a rise of 0.15 here,
            // about 28 degrees.
            hat.Extrude(Profile.Star(0.075f, 0.036f), 0.03f, band, bevel: 0.004f).At(0, 0.2f, 0.24f).Turned(-27, 0, 0);
        });

        public Figure Crown() => figure.Hat(hat =>
        {
            var crown = hat.Group().At(0, 0.1f, 0.04f).Glossy();
            crown.Cone(0.25f, 0.27f, 0.12f, Palette.Yellow).At(0, 0.04f);
            crown.Dome(0.22f, 0.12f, 0.22f, Palette.Red).At(0, 0.09f);
            crown.Cone(0.085f, 0.01f, 0.17f, Palette.Yellow, round: 0).Scaled(1.3f, 1, 0.5f).At(0, 0.17f, 0.245f).Turned(12, 0, 0)
                .Around(6);
            // The count and the direction match those of the points, so that each ball sits on
            // one.
            crown.Ball(0.033f, Palette.White).At(0, 0.27f, 0.266f).Around(6);
            crown.Ball(0.04f, Palette.Blue).At(0, 0.045f, 0.255f);
        });

        /// <summary>Shapes measured from the middle of the hat's rim, which fits at a radius of about 0.32 (narrowed from side to side to fit the head).</summary>
        public Figure Hat(Action<Model> describe)
        {
            // Returns before describe is called, so nothing in the lambda runs for a bathing
            // figure.
            if (figure.Bathing)
                return figure;
            // A radius of 0.32 becomes about 0.28 from side to side and 0.31 from front to back.
            describe(figure.Head.Group().At(0, 0.135f, -0.04f).Turned(-20, 0, 0).Scaled(0.87f, 0.97f, 0.96f));
            return figure;
        }
    }
}
