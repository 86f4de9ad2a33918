namespace Tumblewick.Art;

/// <summary>The small things that say who someone is.</summary>
static class Trimmings
{
    extension(Figure figure)
    {
        /// <summary>A rolled collar; a thick one is a scarf or a fur.</summary>
        public Figure Collar(Color color, float thickness = 0.028f)
        {
            if (figure.Bathing)
                return figure;
            figure.Torso.Torus(0.115f + thickness, thickness, color).At(0, 1.35f, 0.012f).Turned(14, 0, 0).Detail(0.8f);
            return figure;
        }

        /// <summary>A shirt's collar: a band round the neck whose points lie on the chest, over a buttoned placket.</summary>
        public Figure ShirtCollar(Color color, Color buttons)
        {
            if (figure.Bathing)
                return figure;
            figure.Torso.Lathe([(0.132f, 0), (0.124f, 0.05f), (0.117f, 0.07f)], color, round: 0.01f)
                .At(0, 1.325f, 0.004f).Turned(12, 0, 0).Detail(0.8f);
            figure.Trunk.Patch(1.15f, 1.3f, (-0.022f, 0.022f), (-0.022f, 0.022f), color.Darker(0.08f), lift: 0.022f);
            foreach (var y in (float[])[1.18f, 1.25f])
                figure.Torso.Ball(0.014f, buttons).At(figure.Trunk.Front(0, y, 0.026f)).Glossy();
            figure.Trunk.Patch(1.21f, 1.345f, (-0.034f, -0.02f), (-0.135f, -0.004f), color, lift: 0.042f);
            figure.Trunk.Patch(1.21f, 1.345f, (0.02f, 0.034f), (0.004f, 0.135f), color, lift: 0.042f);
            return figure;
        }

        public Figure Neckerchief(Color color) =>
            figure.Collar(color, 0.036f).Bib(color, from: 1.13f, halfWidth: 0.14f);

        public Figure Tie(Color color)
        {
            if (figure.Bathing)
                return figure;
            figure.Trunk.Patch(1.07f, 1.3f, (-0.042f, 0.042f), (-0.016f, 0.016f), color, lift: 0.03f);
            figure.Trunk.Patch(1.02f, 1.07f, (0, 0), (-0.042f, 0.042f), color, lift: 0.03f);
            figure.Torso.Ball(0.03f, color).At(figure.Trunk.Front(0, 1.29f, 0.025f));
            return figure;
        }

        /// <summary>Down the front; in two rows if they are set <paramref name="apart"/>.</summary>
        public Figure Buttons(Color color, float apart = 0, float size = 0.022f)
        {
            if (figure.Bathing)
                return figure;
            foreach (var y in (float[])[0.97f, 1.08f, 1.19f])
            {
                var button = figure.Torso.Ball(size, color).At(figure.Trunk.Front(apart / 2, y, 0.018f)).Glossy();
                if (apart > 0)
                    button.MirrorX();
            }
            return figure;
        }

        /// <summary>A star on the chest.</summary>
        public Figure Star(Color color, float size = 0.06f, float x = -0.125f, float y = 1.17f)
        {
            if (figure.Bathing)
                return figure;
            figure.Torso.Extrude(Profile.Star(size, size / 2), 0.03f, color, bevel: 0.004f)
                .At(figure.Trunk.Front(x, y, 0.018f)).Turned(-8, x * 200, 0).Glossy();
            return figure;
        }

        public Figure Necklace(Color color)
        {
            if (figure.Bathing)
                return figure;
            for (var i = -3; i <= 3; i++)
                figure.Torso.Ball(0.024f, color).At(figure.Trunk.Front(i * 0.04f, 1.215f + i * i * 0.009f, 0.03f)).Glossy();
            return figure;
        }

        /// <summary>A ring of puffs: a ruff at the neck, a tutu at the waist.</summary>
        public Figure Frill(Color color, float height, float radius, float puff, int count)
        {
            if (figure.Bathing)
                return figure;
            figure.Torso.Ellipsoid(puff * 0.85f, puff * 0.42f, puff, color).At(0, height, radius).Turned(10, 0, 0).Detail(0.45f)
                .Around(count);
            return figure;
        }

        public Figure Cape(Color color)
        {
            if (figure.Bathing)
                return figure;
            (float, float)[] profile = [(0, 0.56f), (0.44f, 0.56f), (0.38f, 0.9f), (0.3f, 1.25f), (0.2f, 1.36f), (0, 1.37f)];
            figure.Torso.Lathe(profile, color, round: 0.04f)
                .Warped(p => p with { Z = p.Z * 0.3f - 0.13f - (1.37f - p.Y) * 0.2f + p.X * p.X * 0.6f }).Detail(0.6f);
            return figure;
        }

        /// <summary>Empty frames, so that the eyes show.</summary>
        public Figure Glasses(Color color)
        {
            // Centred on the painted eyes, which sit a little inside their own degrees.
            figure.Head.Arc(0.073f, 0.011f, 0, 360, color).At(0.087f, 0.036f, 0.288f).Turned(15).MirrorX().Glossy();
            figure.Head.Rod(new(-0.018f, 0.05f, 0.302f), new(0.018f, 0.05f, 0.302f), 0.01f, color);
            figure.Head.Rod(new(0.155f, 0.04f, 0.26f), Skull.Point(80, 8, 0.012f), 0.01f, color).MirrorX();
            return figure;
        }

        /// <summary>A woman's make-up: shadow on the lids, under the brows, and lashes that flick out at the corners.</summary>
        public Figure Makeup(Color shadow)
        {
            var lid = Color.Lerp(figure.Skin, shadow, 0.45f);
            // On the painted eyes, which take a little less of a turn than their own degrees.
            const float spread = Skull.FaceSpread;
            figure.Head.Ellipsoid(0.045f, 0.026f, 0.008f, lid).At(Skull.Point(21 * spread, 18, 0.002f)).Turned(-18, 21 * spread, 0)
                .MirrorX();
            foreach (var (yaw, pitch, reach) in ((float, float, float)[])[(30 * spread, 13, 7), (26.5f * spread, 17, 6)])
            {
                figure.Head.Rod(Skull.Point(yaw, pitch, 0.012f), Skull.Point(yaw + reach, pitch + reach * 0.7f, 0.03f), 0.007f,
                    Palette.Ink, endRadius: 0.002f).MirrorX();
            }
            return figure;
        }

        public Figure Earrings(Color color)
        {
            figure.Head.Arc(0.036f, 0.011f, 0, 360, color).At(Skull.Point(92, -19, 0.02f)).Turned(-25).MirrorX().Glossy();
            return figure;
        }

        Figure Bib(Color color, float from, float halfWidth)
        {
            if (figure.Bathing)
                return figure;
            figure.Trunk.Patch(from, 1.33f, (0, 0), (-halfWidth, halfWidth), color, lift: 0.03f);
            return figure;
        }
    }
}
