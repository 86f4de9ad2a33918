/*
 * Builds hair out of two kinds of geometry. Scalp lays a skin-tight layer into the figure's mesh,
 * from a hairline up to the crown, while Lock adds tapered tubes to the head for strands that
 * stand clear of it. Most styles add their locks or balls first and finish through Hair, Curtains
 * or Scalp, which supply the layer beneath. Angles are yaw from the middle of the face and pitch
 * up from level, in degrees. The public methods return the same figure, so calls can be chained.
 */
namespace Tumblewick.Art;

/// <summary>Hair on the head and on the face. None of it covers the brows, the eyes or the mouth.</summary>
static class Hairstyles
{
    const float Sheen = 0.25f;

    // Where hair begins: the pitch at every 15 degrees of yaw, from the forehead round to the nape.
    static readonly float[] ShortLine = [49, 49, 47, 42, 27, -8, 4, 2, -22, -36, -42, -45, -46];
    /// <summary>
    /// Falls well below ShortLine from 75 degrees of yaw on, -38 against -8 there and -55 against
    /// -46 at the nape, which frames the face and covers the ears' side of the head.
    /// </summary>
    static readonly float[] LongLine = [52, 49, 45, 38, 12, -38, -48, -52, -54, -55, -55, -55, -55];

    extension(Figure figure)
    {
        /// <summary>Short all over: also what goes under a hat.</summary>
        public Figure Hair(Color color, float thickness = 0.03f) => figure.Scalp(ShortLine, thickness, color);

        // The locks are not mirrored, so the sweep is lopsided. They start close to the skull,
        // where the thicker layer of 0.042 helps to bury their blunt ends.
        public Figure Quiff(Color color)
        {
            figure.Lock(color, 0.105f, Skull.Point(22, 61, -0.005f), new(0.01f, 0.35f, 0.2f), new(-0.13f, 0.42f, 0.24f));
            figure.Lock(color, 0.09f, Skull.Point(-8, 62, 0), new(-0.14f, 0.305f, 0.17f), new(-0.27f, 0.32f, 0.18f));
            figure.Lock(color, 0.1f, Skull.Point(55, 56, -0.01f), new(0.1f, 0.345f, 0.1f), new(0, 0.43f, 0.08f));
            figure.Lock(color, 0.045f, Skull.Point(170, 58, 0.01f), new(0.03f, 0.345f, -0.2f), new(0.07f, 0.37f, -0.27f));
            return figure.Hair(color, 0.042f);
        }

        public Figure Parting(Color color)
        {
            figure.Lock(color, 0.085f, Skull.Point(-38, 60, 0.01f), Skull.Point(12, 57, 0.05f), Skull.Point(58, 38, 0.045f));
            return figure.Hair(color, 0.04f);
        }

        public Figure Bob(Color color)
        {
            figure.Head.Ellipsoid(0.11f, 0.2f, 0.19f, color).At(0.25f, -0.08f, -0.04f).Turned(0, 0, 14).MirrorX()
                .Glossy(Sheen);
            figure.Lock(color, 0.085f, Skull.Point(25, 60, 0.01f), Skull.Point(-22, 50, 0.04f), Skull.Point(-60, 24, 0.045f));
            return figure.Scalp(LongLine, 0.06f, color);
        }

        public Figure Bun(Color color, Color band)
        {
            figure.Head.Ball(0.15f, color).At(0, 0.42f, -0.1f).Glossy(Sheen);
            figure.Head.Torus(0.105f, 0.028f, band).At(0, 0.325f, -0.075f).Turned(-15, 0, 0);
            return figure.Curtains(color);
        }

        public Figure Pigtails(Color color, Color bands)
        {
            figure.Lock(color, 0.11f, new(0.39f, 0.22f, -0.05f), new(0.47f, 0.08f, -0.05f), new(0.46f, -0.12f, -0.04f)).MirrorX();
            figure.Head.Ball(0.062f, bands).At(0.28f, 0.205f, -0.01f).MirrorX();
            return figure.Curtains(color);
        }

        public Figure Afro(Color color)
        {
            // Tilting the group once leans the main mass and both rings of puffs together, since
            // Around repeats them within the group.
            var hair = figure.Head.Group().At(0, 0.2f, -0.125f).Turned(-48, 0, 0);
            hair.Ellipsoid(0.38f, 0.31f, 0.33f, color).Detail(0.4f);
            hair.Ball(0.16f, color).At(0, -0.05f, 0.31f).Detail(0.5f).Around(9);
            hair.Ball(0.17f, color).At(0, 0.15f, 0.22f).Detail(0.5f).Around(6);
            return figure.Hair(color);
        }

        public Figure Mohawk(Color color, Color stubble)
        {
            // Gives six spikes, at -42, -16, 10, 36, 62 and 88 degrees; the next step, 114, is
            // past the limit.
            for (var degrees = -42; degrees <= 90; degrees += 26)
            {
                var way = Quaternion.FromEuler(-degrees, 0, 0).Rotate(Vector3.Up);
                figure.Head.Rod(way * 0.28f, way * 0.55f, 0.085f, color, endRadius: 0.014f).Glossy(Sheen);
            }
            return figure.Hair(stubble, 0.014f);
        }

        /// <summary>Bald on top, with a cloud of hair over each ear.</summary>
        public Figure Tufts(Color color, float size)
        {
            // No Scalp layer is laid here, which is what leaves the top bare. Each centre is
            // lifted by only 0.35 of the ball's size, so the ball stays partly sunk in the head.
            foreach (var (yaw, pitch) in ((float, float)[])[(88, 30), (104, 8), (128, 22), (158, 2)])
                figure.Head.Ball(size, color).At(Skull.Point(yaw, pitch, size * 0.35f)).Detail(0.7f).MirrorX();
            return figure;
        }

        public Figure Moustache(Color color, float curl = 0)
        {
            // Only the tip moves with curl: at 0 it is level with the middle point at -17 degrees,
            // and at 1 it rises to -8.
            var tip = Skull.Point(34, -17 + 9 * curl, 0.03f);
            figure.Lock(color, 0.034f, Skull.Point(6, -15, 0.008f), Skull.Point(19, -17, 0.016f), tip).MirrorX();
            return figure;
        }

        /// <summary>A day's growth: a shadow over the jaw, the chin and the upper lip, up to the sideburns.</summary>
        public Figure Stubble(Color hair, float strength = 0.25f)
        {
            // The skin colour is read at the moment of the call, so a later change to it would not
            // reach the stubble.
            var shade = Color.Lerp(figure.Skin, hair, strength);
            Skull.AddLayer(figure.Mesh, (-100, 100), yaw => (-86, UpperEdge(yaw)), 0.01f, shade, gloss: 0);
            return figure;

            // The edge stays at -21 degrees within 28 of the middle, then climbs to 9 at 90
            // degrees of yaw and beyond.
            static float UpperEdge(float yaw) => -21 + 30 * Maths.SmoothStep(28, 90, MathF.Abs(yaw));
        }

        /// <summary>From ear to ear under the mouth, hanging that far below the chin.</summary>
        public Figure Beard(Color color, float length = 0)
        {
            Skull.AddLayer(figure.Mesh, (-88, 88), yaw => (-84, UpperEdge(yaw)), 0.045f, color, gloss: 0);
            // Besides leaving out the hanging part, this keeps a zero length from reaching the
            // division in Flared.
            if (length > 0)
            {
                // Before flare and tilt, the top stays at -0.21 whatever the length, tucked into
                // the layer on the chin: a length of 0.2 spans -0.21 to -0.47.
                figure.Head.Ellipsoid(0.15f, length / 2 + 0.03f, 0.075f, color).Flared(0.9f / length)
                    .At(0, -0.24f - length / 2, 0.25f).Turned(-6, 0, 0);
            }
            return figure;

            // Lower in the middle than Stubble's edge, -48 against -21, which leaves the mouth
            // free; it reaches 4 degrees at a yaw of 80.
            static float UpperEdge(float yaw) => -48 + 52 * Maths.SmoothStep(24, 80, MathF.Abs(yaw));
        }

        /// <summary>Covers all of the head but the face, as a hood or a helmet does.</summary>
        public Figure Hood(Color color, float thickness) => figure.Scalp(LongLine, thickness, color);

        Figure Curtains(Color color)
        {
            figure.Lock(color, 0.075f, Skull.Point(14, 57, 0), Skull.Point(46, 43, 0.025f), Skull.Point(70, 14, 0.025f))
                .MirrorX();
            return figure.Hair(color, 0.04f);
        }

        Figure Scalp(float[] line, float thickness, Color color)
        {
            Skull.AddLayer(figure.Mesh, (-180, 180), yaw => (PitchAt(line, yaw), 90), thickness, color, Sheen);
            return figure;
        }

        // Returns the shape and not the figure, so that callers can still mirror it. The end is a
        // fifth of the start, as 0.1 narrows to 0.02.
        Shape Lock(Color color, float radius, params Vector3[] path) =>
            figure.Head.Tube(path, radius, color, endRadius: radius / 5).Glossy(Sheen).Detail(0.8f);
    }

    static float PitchAt(float[] line, float yaw)
    {
        // Taking the absolute yaw makes both sides alike. The cap of 11.999 for 13 entries keeps
        // the second index at 12 when yaw is 180. At a yaw of 40, place is 2.67, so ShortLine
        // gives about 43.7, two thirds of the way from 47 to 42.
        var place = MathF.Min(MathF.Abs(yaw) / 15, line.Length - 1.001f);
        return float.Lerp(line[(int)place], line[(int)place + 1], place % 1);
    }
}
