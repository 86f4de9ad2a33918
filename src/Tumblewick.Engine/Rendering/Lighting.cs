namespace Tumblewick.Engine;

/// <summary>
/// Changes the light of a scene while it runs; of several, the newest counts. With none the scene has daylight, from a
/// sun above and to the right of the main camera. Every value may change from frame to frame.
/// </summary>
public sealed class Lighting : Component
{
    /// <summary>From the scene toward the sun, in the world. Leave it out to keep the sun beside the camera.</summary>
    public Vector3? SunDirection { get; set; }

    /// <summary>Multiplies the sunlight. Black puts the sun out, and its shadows with it.</summary>
    public Color SunTint { get; set; } = Color.White;

    /// <summary>Multiplies the light that reaches into shadows. What glows is not dimmed.</summary>
    public Color AmbientTint { get; set; } = Color.White;

    /// <summary>Takes the place of the camera's background.</summary>
    public Color? Sky { get; set; }

    /// <summary>The sky at and below the horizon; left out, a paler <see cref="Sky"/>.</summary>
    public Color? Horizon { get; set; }

    public static Lighting Dusk() => new()
    {
        SunTint = Color.Hex(0xFFE2BC),
        AmbientTint = Color.Hex(0xE2DAF0),
        Sky = Color.Hex(0x8F8FD9),
        Horizon = Color.Hex(0xFFC79A),
    };
}
