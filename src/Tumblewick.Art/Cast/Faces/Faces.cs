/*
 * Builds one transparent material per expression, once, when the class is first initialised, and
 * then shares it. Each property passes Paint a recipe, and Paint runs that on a FacePainter over
 * the texture's canvas, with the origin already at the middle of the face. Recipes work in degrees
 * and layer by call order: the flush goes down first, then eyes, brows and mouth, with tongues and
 * drops last, because later shapes cover earlier ones.
 */
namespace Tumblewick.Art;

/// <summary>Expressions: materials for a figure's face. Each suits every figure.</summary>
public static class Faces
{
    /// <summary>
    /// Sets resolution only: the face spans 124 by 108 degrees, so the texture is 372 by 324
    /// pixels. Recipes stay in degrees and need no change if this does.
    /// </summary>
    const float PixelsPerDegree = 3;

    public static Material Neutral { get; } = Paint(nameof(Neutral), face =>
    {
        face.Cheeks();
        face.Both(_ => face.Eye());
        face.Both(_ => face.Brow("M12 -28 Q22 -33 33 -27"));
        face.Stroke("M-15 29 Q0 37 16 27");
        // Drawn outside Both, so the crease marks only the +x corner of the mouth.
        face.Stroke("M14 24 Q18 24.5 19.5 28.5", 2.2f);
    });

    public static Material Happy { get; } = Paint(nameof(Happy), face =>
    {
        face.Cheeks(0.6f);
        face.Both(_ => face.InEye(() => face.Stroke("M10 1 Q22 -22 34 1", 5.4f)));
        face.Both(_ => face.Brow("M12 -26 Q23 -33 35 -24"));
        // Teeth fill from the upper lip down to y 30 and the tongue rises to y 37, leaving a dark
        // gap of 7 degrees between them.
        face.Mouth("M-25 20 Q0 26 25 20 C24 55 -24 55 -25 20 Z", teethTo: 30, tongueFrom: 37);
    });

    public static Material Surprised { get; } = Paint(nameof(Surprised), face =>
    {
        face.Cheeks(0.3f);
        face.Both(_ => face.Eye(size: 1.2f, pupil: 5.2f));
        face.Both(_ => face.Brow("M11 -32 Q23 -41 37 -30"));
        // With teethTo left at 0 the teeth end above this mouth, which starts at y 22, so the clip
        // hides them all.
        face.Mouth("M0 22 C16 22 17 49 0 49 C-17 49 -16 22 0 22 Z", tongueFrom: 41);
    });

    public static Material Confused { get; } = Paint(nameof(Confused), face =>
    {
        face.Cheeks(0.3f);
        // lookX points outward on the painted side, so 4 here, mirrored, and -4 on the unmirrored
        // eye below both turn the gaze toward -x.
        face.Side(-1, () => face.Eye(size: 1.12f, pupil: 6.8f, lookX: 4, lookY: -5));
        face.Side(-1, () => face.Brow("M11 -29 Q22 -41 36 -29"));
        face.Eye(size: 0.92f, pupil: 6.8f, lookX: -4, lookY: -1, lid: 0.3f);
        face.Brow("M10 -19 L34 -22");
        face.Stroke("M-16 35 Q-9 26 -1 32 T17 28");
    });

    public static Material Afraid { get; } = Paint(nameof(Afraid), face =>
    {
        face.Flush(0, -12, 52, 32, 0x6FB4FF, 0.3f);
        face.Both(_ => face.Eye(size: 1.15f, pupil: 3.8f, lookX: -2.5f));
        face.Both(_ => face.Brow("M9 -37 Q20 -27 38 -25"));
        face.Mouth("M0 21 C22 21 31 38 27 47 C24 53 12 46 0 46 C-12 46 -24 53 -27 47 C-31 38 -22 21 0 21 Z", 28, 39);
        face.Drop(47, -22);
    });

    public static Material Pain { get; } = Paint(nameof(Pain), face =>
    {
        face.Cheeks(0.6f);
        face.Both(_ => face.InEye(() => face.Stroke("M34 -15 L11 -3 L35 6", 5.4f)));
        face.Both(_ => face.Brow("M9 -30 Q19 -23 35 -25"));
        face.Mouth("M-21 22 Q0 18 21 22 C31 26 33 52 22 51 Q0 46 -22 51 C-33 52 -31 26 -21 22 Z", teethTo: 28, tongueFrom: 39);
        face.Both(_ => face.Drop(44, 3));
    });

    public static Material KnockedOut { get; } = Paint(nameof(KnockedOut), face =>
    {
        face.Cheeks(0.3f);
        face.Both(_ => face.InEye(() => face.Stroke("M11 -16 L33 6 M33 -16 L11 6", 5.8f)));
        face.Both(_ => face.Brow("M12 -31 Q23 -31 34 -25"));
        face.Mouth("M-20 32 Q-4 21 20 26 Q23 37 8 37 Q-6 36 -16 40 Q-22 38 -20 32 Z");
        // Comes after Mouth because Tongue isn't clipped to the lips and has to hang over the
        // lower one.
        face.Tongue("M0 31 Q9 28 17 31 L21 45 C21 56 4 57 3 47 Z", "M9.5 33 L11.5 44");
    });

    public static Material Asleep { get; } = Paint(nameof(Asleep), face =>
    {
        face.Cheeks(0.5f);
        face.Both(_ => face.InEye(() => face.Stroke("M10 -3 Q22 11 35 -3", 5)));
        face.Both(_ => face.Brow("M12 -24 Q23 -26 34 -20"));
        face.Mouth("M0 27 C11 27 11 41 0 41 C-11 41 -11 27 0 27 Z");
        face.Drop(10, 37);
    });

    public static Material Mocking { get; } = Paint(nameof(Mocking), face =>
    {
        face.Cheeks(0.55f);
        face.Side(-1, () => face.InEye(() => face.Stroke("M35 -10 L11 -2 Q24 -3 35 4", 5)));
        face.Side(-1, () => face.Brow("M11 -19 Q23 -26 35 -23"));
        face.Eye(pupil: 8, lookY: 3, lid: 0.3f);
        face.Brow("M11 -24 Q23 -37 35 -27");
        face.Mouth("M-23 24 Q2 31 25 20 C19 44 -16 44 -23 24 Z");
        face.Tongue("M-10 32 Q2 29 14 30 L14 44 C13 58 -10 58 -10 45 Z", "M2 33 V46");
    });

    public static Material Straining { get; } = Paint(nameof(Straining), face =>
    {
        face.Flush(0, 6, 60, 50, 0xF5362E, 0.45f);
        face.Both(_ => face.InEye(() => face.Stroke("M35 -9 L10 -1 L34 4", 5)));
        face.Both(_ => face.Brow("M8 -13 Q19 -24 35 -25"));
        face.Teeth("M-22 23 Q0 27 22 23 C33 23 33 45 23 44 Q0 40 -23 44 C-33 45 -33 23 -22 23 Z", "M-32 33.5 H32");
        face.Drop(46, -26);
        // Drop takes plain canvas coordinates outside Side, so a negative x puts this one on the
        // other side.
        face.Drop(-47, -12);
    });

    public static Material Choking { get; } = Paint(nameof(Choking), face =>
    {
        // Reaches x ±62 and y -46 to 60, just inside the canvas; a larger patch would be cut off
        // at the edge before it faded out.
        face.Flush(0, 7, 62, 53, 0x6FBF4A, 0.7f);
        // The side makes the eyes differ: at -1 the size is 1.04 and the pupil 4 lower, at 1 the
        // size is 1.24 and the pupil 4 higher. Both turn inward by 6.
        face.Both(side => face.Eye(size: 1.14f + 0.1f * side, pupil: 4.4f, lookX: -6, lookY: -4 * side));
        face.Both(_ => face.Brow("M10 -35 Q22 -30 37 -28"));
        face.Both(_ => face.Stroke("M30 22 Q23 33 31 44", 2.4f));
        face.Mouth("M0 23 C19 23 20 44 0 44 C-20 44 -19 23 0 23 Z");
        face.Tongue("M-9 35 Q0 31 9 35 L10 48 C8 59 -8 59 -10 48 Z", "M0 36 V48");
    });

    public static Material Angry { get; } = Paint(nameof(Angry), face =>
    {
        face.Flush(0, 4, 58, 36, 0xF5362E, 0.3f);
        face.Both(_ => face.Eye(pupil: 6, lookX: -3, lookY: 3, lid: 0.3f, slant: 9));
        face.Both(_ => face.Stroke("M7 -11 L36 -26", 7));
        face.Teeth("M0 24 C16 24 25 32 24 42 Q0 38 -24 42 C-25 32 -16 24 0 24 Z", "M-26 36 Q0 28 26 36");
    });

    /// <summary>
    /// Must stay below the expressions: static initialisers run in textual order, so one declared
    /// after this would be listed as null. A new expression has to be added by hand.
    /// </summary>
    public static IReadOnlyList<Material> All { get; } =
        [Neutral, Happy, Surprised, Confused, Afraid, Pain, KnockedOut, Asleep, Mocking, Straining, Choking, Angry];

    static Material Paint(string name, Action<FacePainter> paint)
    {
        var size = new Vector2(2 * FacePainter.HalfWidth, FacePainter.Above + FacePainter.Below) * PixelsPerDegree;
        var texture = new Texture(size.X, size.Y, canvas =>
        {
            // Scaling comes first so that the shift counts in degrees: the face's origin lands on
            // pixel (186, 138), not (62, 46).
            canvas.Scale(PixelsPerDegree);
            canvas.Translate(FacePainter.HalfWidth, FacePainter.Above);
            paint(new(canvas));
        });
        return new() { Name = name, Texture = texture, IsTransparent = true };
    }
}
