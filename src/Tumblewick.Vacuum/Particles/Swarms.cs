/*
 * Builds a ghost node and a dust component with their tuned values, ready for a spawner and a
 * scene to use. The two meshes are made once and shared, while shaders and materials are new with
 * each call. The dust's spawn map is painted here too, and DustManager hands it to the shader that
 * lays the particles out.
 */
using SkiaSharp;

namespace Tumblewick.Vacuum;

/// <summary>The look and the numbers of the sample's ghosts and dust.</summary>
public static class Swarms
{
    const float MapPixelsInUnit = 8;

    static readonly Mesh Square = Flat([new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)], [0, 1, 2, 0, 2, 3]);
    static readonly Mesh Speck = Flat([new(0, 0, 1), new(0.87f, 0, -0.5f), new(-0.87f, 0, -0.5f)], [0, 1, 2]);

    public static Node GhostTemplate() => new Node("Ghost").With(new Ghost
    {
        moveSpeed = 1.1f,
        attackDstThreshold = 0.8f,
        attackLungeDst = 3,
        attackForce = 7,
        attackCooldownTime = 1.2f,
        attackCol = Color.Hex(0xFF3850).WithAlpha(0.5f),
        shieldDuration = 0.9f,
        ghostCompute = new(ShaderLibrary.Get("GhostMotion")),
        material = new(ShaderLibrary.Get("GhostGlow")) { Color = Color.Hex(0x50F0C0).WithAlpha(0.4f), IsTransparent = true },
        mesh = Square,
        numParticles = 1000,
        size = 0.085f,
        orbitRadiusMultiplier = 1.15f,
    });

    // The suction's reach and pull are the manager's own, which the sample used to override.
    public static DustManager Dust(Node mouth) => new()
    {
        dustCompute = new(ShaderLibrary.Get("DustMotion")),
        instancedMaterial = new(ShaderLibrary.Get("DustSpeck")) { Color = Color.Hex(0xDCD6C8) },
        mesh = Speck,
        vacuumMouth = mouth,
        spawnRegion = HauntedRoom.Size,
        spawnMap = new(HauntedRoom.Size.X * MapPixelsInUnit, HauntedRoom.Size.Y * MapPixelsInUnit, PaintDrifts),
        numParticles = 50_000,
        size = 0.026f,
        updateProgress = true,
    };

    /// <summary>
    /// Each corner gets the same upward normal, whichever way the shape itself faces.
    /// </summary>
    static Mesh Flat(Vector3[] corners, int[] indices) =>
        new(Array.ConvertAll(corners, corner => new Vertex(corner, Vector3.Up, Color.White)), indices);

    // A thin film that stops short of the walls, with thicker drifts on it.
    static void PaintDrifts(SKCanvas canvas)
    {
        canvas.Clear(SKColors.Black);
        // From here on, lengths are in room units, so a map pixel is an eighth of a unit.
        canvas.Scale(MapPixelsInUnit);
        // The fixed seed paints the same drifts every time.
        var (size, dice) = (HauntedRoom.Size, new Dice(seed: 3));
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma: 0.25f);
        using var paint = new SKPaint { Color = SKColors.Red.WithAlpha(45), MaskFilter = blur };
        canvas.DrawRoundRect(0.7f, 0.9f, size.X - 1.4f, size.Y - 1.4f, 1, 1, paint);
        // Drifts blend over the film: on its red of 45, one drift gives about 170 + 45 * 85 / 255
        // = 185, and overlaps climb toward 255.
        paint.Color = SKColors.Red.WithAlpha(170);
        for (var i = 0; i < 26; i++)
            canvas.DrawCircle(dice.Range(1.4f, size.X - 1.4f), dice.Range(1.6f, size.Y - 1.2f), dice.Range(0.4f, 1), paint);
    }
}
