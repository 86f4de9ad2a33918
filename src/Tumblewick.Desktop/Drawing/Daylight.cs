namespace Tumblewick.Desktop;

/// <summary>The light of one frame. Lights are in linear colour.</summary>
readonly record struct Daylight(Vector3 ToSun, Vector3 Sun, Vector3 Below, Vector3 Above, Color Sky, Color Horizon)
{
    // As seen by a camera that faces +z: high, to its right and a little behind it.
    static readonly Vector3 UsualSun = Vector3.Normalize(new(0.42f, 0.72f, -0.55f));

    /// <param name="heading">The yaw, in degrees, of the view that the sun is placed for.</param>
    public static Daylight For(Camera camera, float heading, Lighting? lighting)
    {
        var toSun = lighting?.SunDirection?.Normalized() ?? Quaternion.FromEuler(0, heading, 0).Rotate(UsualSun);
        var (sunTint, ambientTint) = (Linear(lighting?.SunTint ?? Color.White), Linear(lighting?.AmbientTint ?? Color.White));
        var sky = lighting?.Sky ?? camera.Background;
        var brightness = MathF.Max(sky.R, MathF.Max(sky.G, sky.B));
        return new(
            toSun,
            Sun: new Vector3(0.56f, 0.49f, 0.33f) * sunTint,
            Below: new Vector3(0.50f, 0.41f, 0.40f) * ambientTint,
            Above: new Vector3(0.56f, 0.58f, 0.74f) * ambientTint,
            sky,
            lighting?.Horizon ?? sky.Lighter(0.5f * brightness * brightness));
    }

    static Vector3 Linear(Color color) => new(MathF.Pow(color.R, 2.2f), MathF.Pow(color.G, 2.2f), MathF.Pow(color.B, 2.2f));
}
