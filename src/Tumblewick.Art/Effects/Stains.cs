namespace Tumblewick.Art;

/// <summary>What a spill, a coating of soot or a splash of paint leaves on a figure.</summary>
public static class Stains
{
    /// <summary>Past about this share, skin, hair and clothes would run together into the stain's one colour.</summary>
    public const float Most = 0.55f;

    /// <summary>A blast's soot: a cool grey, so that it darkens what it coats and keeps its colours.</summary>
    public static readonly Color Soot = Color.Hex(0x5A5F73);

    /// <summary>
    /// Tints the figure's body part of the way towards <paramref name="color"/>, by <paramref name="amount"/> (at most
    /// <see cref="Most"/>). The tint multiplies skin, hair and clothes alike, so that each stays told from the others; the face,
    /// which carries the expression, is left as it is. A stain goes over any that is there already (soot over a spill), and
    /// together they never darken a channel past what one stain at its most would.
    /// </summary>
    public static void Stain(this Rig rig, Color color, float amount = 0.4f)
    {
        var renderer = rig.Body.Get<MeshRenderer>();
        var (was, tint) = (renderer.Color, Color.Lerp(Color.White, color with { A = 1 }, Math.Clamp(amount, 0, Most)));
        renderer.Color = new(Darken(was.R, tint.R), Darken(was.G, tint.G), Darken(was.B, tint.B), was.A);

        static float Darken(float was, float by) => MathF.Max(was * by, MathF.Min(was, 1 - Most));
    }

    /// <summary>Takes a stain off again.</summary>
    public static void Clean(this Rig rig) => rig.Body.Get<MeshRenderer>().Color = Color.White;
}
