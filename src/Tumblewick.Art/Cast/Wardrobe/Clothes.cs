/*
 * Dresses a figure by painting bands and patches of colour on its trunk, arms, legs and feet,
 * between heights measured from the ground at rest. Each public method returns the figure, so
 * calls can be chained. On the trunk the lifts set what shows on top: trousers 0, top 0.012,
 * stripes 0.017, open front 0.021, braces 0.022, belt 0.028. A new layer needs a lift between
 * those of its neighbours. When the figure is Bathing, garments are left out or turned to skin,
 * and the legwear becomes short trunks in its own colour.
 */
namespace Tumblewick.Art;

enum Sleeves { None, Short, Long }

/// <summary>What covers the body. Later layers are lifted further off it than earlier ones.</summary>
static class Clothes
{
    const float Waist = 0.86f;
    const float Wrist = 0.675f;
    /// <summary>
    /// An upper limit for a band that should run to the top of its part, whatever that part's
    /// height.
    /// </summary>
    const float All = Anatomy.Height;

    extension(Figure figure)
    {
        /// <summary>The trunk above the waist, the arms and the hands.</summary>
        public Figure Top(Color color, Sleeves sleeves, Color? cuffs = null, Color? gloves = null, Color? arms = null)
        {
            // The colour for the arms can stay as it is, since it is read only when there are
            // sleeves.
            if (figure.Bathing)
                (color, sleeves, cuffs, gloves) = (figure.Skin, Sleeves.None, null, null);
            // Reaches 0.03 below the waist, where the trousers end, so that no gap opens between
            // the two.
            figure.Trunk.Band(Waist - 0.03f, All, color, lift: 0.012f);
            // The height where the sleeve ends and skin begins. Without sleeves it is the full
            // height, so skin covers the whole arm.
            var cuff = sleeves switch { Sleeves.Long => Wrist, Sleeves.Short => 1.07f, _ => All };
            foreach (var arm in figure.Arms)
            {
                // Skin goes 0.01 past the sleeve's edge, under the cloth, so that no bare strip is
                // left between them.
                arm.Band(0, cuff + 0.01f, figure.Skin);
                if (sleeves != Sleeves.None)
                    arm.Band(cuff, All, arms ?? color, lift: 0.012f);
                if (cuffs is { } trim)
                    arm.Band(cuff - 0.005f, cuff + 0.045f, trim, lift: 0.02f);
            }
            figure.Hand(Rig.LeftForearm, Rig.LeftHand, gloves ?? figure.Skin);
            figure.Hand(Rig.RightForearm, Rig.RightHand, gloves ?? figure.Skin);
            return figure;
        }

        public Figure Trousers(Color color, Color? turnUps = null) => figure.Legwear(color, downTo: 0.15f, turnUps, figure.Skin);

        // Socks fill the whole leg below the hem at 0.5, so no skin shows between the two.
        public Figure Shorts(Color color, Color? socks = null) => figure.Legwear(color, 0.5f, null, socks ?? figure.Skin);

        /// <summary>Over bare legs, or over stockings.</summary>
        public Figure Skirt(Color color, Color? hem = null, Color? stockings = null) =>
            figure.Legwear(color, 0.56f, null, stockings ?? figure.Skin).Tails(color, downTo: 0.47f, hem);

        /// <summary>What hangs below the waist, of a coat, a tunic or a robe.</summary>
        public Figure Tails(Color color, float downTo, Color? hem = null)
        {
            if (figure.Bathing)
                return figure;
            // Makes a separate surface in the figure's own mesh, which stays unpainted until the
            // bands below are laid on it.
            var skirt = figure.Physique.Skirt(figure.Mesh, downTo, flare: 0.18f);
            skirt.Band(0, All, color, lift: 0.006f);
            if (hem is { } trim)
                skirt.Band(downTo, downTo + 0.05f, trim, lift: 0.016f);
            return figure;
        }

        public Figure Shoes(Color color, Color? soles = null)
        {
            foreach (var foot in figure.Feet)
            {
                if (figure.Bathing)
                {
                    // Bare feet must still be painted, which is why Sneakers and Boots also end in
                    // this method when bathing.
                    foot.Band(0, All, figure.Skin);
                    continue;
                }
                foot.Band(0, 0.048f, soles ?? color.Darker(0.35f), lift: 0.003f);
                foot.Band(0.045f, All, color, gloss: 0.4f);
            }
            return figure;
        }

        public Figure Sneakers(Color color)
        {
            if (figure.Bathing)
                return figure.Shoes(color);
            foreach (var foot in (int[])[Rig.LeftFoot, Rig.RightFoot])
            {
                // The sign of the ankle's x moves the cap outward on either foot: -0.009 on the
                // left, 0.009 on the right.
                var toe = new Vector3(MathF.Sign(Anatomy.JointOf(foot).X) * 0.009f, 0.022f, 0.142f);
                figure.On(foot, Rig.Sole).Dome(0.1f, 0.1f, 0.1f, Palette.White).At(toe).Glossy(0.4f);
            }
            return figure.Shoes(color, Palette.White);
        }

        public Figure Boots(Color color, Color? tops = null, float height = 0.3f)
        {
            if (figure.Bathing)
                return figure.Shoes(color);
            foreach (var leg in figure.Legs)
            {
                // Lifted above plain trousers at 0.008, so the shaft goes over the leg. With the
                // default height it ends at 0.3 and its trim covers 0.26 to 0.32.
                leg.Band(0, height, color, lift: 0.02f, gloss: 0.3f);
                leg.Band(height - 0.04f, height + 0.02f, tops ?? color.Lighter(0.15f), lift: 0.034f);
            }
            return figure.Shoes(color);
        }

        /// <summary>Hoops around the trunk, centred on those heights.</summary>
        public Figure Stripes(Color color, float width, params float[] heights)
        {
            if (figure.Bathing)
                return figure;
            foreach (var y in heights)
                figure.Trunk.Band(y - width / 2, y + width / 2, color, lift: 0.017f);
            return figure;
        }

        /// <summary>The shirt that shows between the two sides of a jacket, by its half-widths.</summary>
        public Figure OpenFront(Color color, float from = Waist - 0.03f, float below = 0.06f, float above = 0.085f)
        {
            if (figure.Bathing)
                return figure;
            // The pairs are the left and right edges at the bottom and at the top, so the opening
            // widens upward by default, from 0.12 to 0.17.
            figure.Trunk.Patch(from, 1.35f, (-below, below), (-above, above), color, lift: 0.021f);
            return figure;
        }

        public Figure Belt(Color color, Color? buckle = null)
        {
            if (figure.Bathing)
                return figure;
            // Spans 0.815 to 0.9, which hides the seam between top and trousers.
            figure.Trunk.Band(Waist - 0.045f, Waist + 0.04f, color, lift: 0.028f);
            if (buckle is { } metal)
                figure.Torso.Box(0.12f, 0.1f, 0.03f, metal, round: 0.015f).At(figure.Trunk.Front(0, Waist, 0.03f)).Glossy();
            return figure;
        }

        /// <summary>Straps over both shoulders.</summary>
        public Figure Braces(Color color)
        {
            if (figure.Bathing)
                return figure;
            foreach (var onBack in (bool[])[false, true])
            {
                figure.Trunk.Patch(Waist - 0.03f, 1.352f, (-0.15f, -0.09f), (-0.15f, -0.1f), color, lift: 0.022f, onBack);
                figure.Trunk.Patch(Waist - 0.03f, 1.352f, (0.09f, 0.15f), (0.1f, 0.15f), color, lift: 0.022f, onBack);
            }
            return figure;
        }

        public Figure Apron(Color color)
        {
            if (figure.Bathing)
                return figure;
            // The skirt has no flare and is painted only across the front, so the cloth hangs
            // straight over the legs. The belt in the same colour serves as its ties.
            var skirt = figure.Physique.Skirt(figure.Mesh, downTo: 0.52f, flare: 0);
            skirt.Patch(0.52f, Waist, (-0.22f, 0.22f), (-0.22f, 0.22f), color, lift: 0.012f);
            return figure.Belt(color);
        }

        Figure Legwear(Color color, float downTo, Color? turnUps, Color below)
        {
            // Socks, stockings and turn-ups go too, so the legs are bare below 0.66.
            if (figure.Bathing)
                (downTo, turnUps, below) = (0.66f, null, figure.Skin);
            figure.Trunk.Band(0, Waist, color);
            foreach (var leg in figure.Legs)
            {
                leg.Band(0, downTo + 0.01f, below);
                leg.Band(downTo, All, color, lift: 0.008f);
                if (turnUps is { } trim)
                    leg.Band(downTo - 0.005f, downTo + 0.055f, trim, lift: 0.02f);
            }
            return figure;
        }

        // The palm faces the thigh and the thumb points forward.
        void Hand(int forearm, Vector3 palm, Color color)
        {
            // One hand is described for both sides. The palm's x is negative on the left, which
            // mirrors the shape there and puts the thumb and fingers the right way round.
            var hand = figure.On(forearm, palm).Group().Scaled(MathF.Sign(palm.X) * 1.2f, 1.06f, 1.15f).Detail(0.9f);
            hand.Ellipsoid(0.056f, 0.074f, 0.074f, color).At(0, 0.008f);
            hand.Rod(new(-0.012f, 0.025f, 0.04f), new(-0.032f, -0.012f, 0.1f), 0.031f, color, endRadius: 0.027f);
            // The outer fingers end higher than the middle one: 0.044 * 0.25 takes 0.011 off their
            // drop, to 0.069 against 0.08.
            foreach (var z in (float[])[-0.044f, 0, 0.044f])
                hand.Rod(new(0.012f, -0.02f, z * 0.9f), new(-0.008f, -0.08f + MathF.Abs(z) * 0.25f, z), 0.029f, color);
        }
    }
}
