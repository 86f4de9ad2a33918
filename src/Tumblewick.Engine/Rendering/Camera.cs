namespace Tumblewick.Engine;

/// <summary>Looks along its node's z axis. The one on a node tagged <see cref="MainTag"/> draws the screen.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";
    public const float UsualFieldOfView = 50;

    static readonly List<Camera> Found = [];

    /// <summary>The running camera that draws the screen; of several, the newest.</summary>
    public static Camera Main => FindMain() ?? throw new InvalidOperationException("No main camera is on.");

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = UsualFieldOfView;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 300;

    /// <summary>The colour of the sky, which pales toward the horizon. A scene's <see cref="Lighting"/> may replace it.</summary>
    public Color Background { get; set; } = Color.Hex(0xB9E7FF);

    /// <summary>One bit for each <see cref="Node.Layer"/> that it draws.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>Smooths the steps along edges once the picture is drawn. Off for a camera whose <see cref="IPictureFilter"/> does that.</summary>
    public bool SmoothsEdges { get; set; } = true;

    /// <summary>What a camera other than the main one draws into, in every frame in which that texture is seen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>The field of view it was made with, or its viewpoint's. Viewpoints keep what was added to that.</summary>
    internal float BaseFieldOfView { get; set; }

    // Screen pixels that one world unit covers at a depth of one.
    float Focus => Screen.Height / 2f / MathF.Tan(FieldOfView / 2 * Maths.Radians);

    public static Camera? FindMain()
    {
        Scene.Collect(Found);
        var main = Found.FindLast(camera => camera.Node.Tag == MainTag);
        Found.Clear();
        return main;
    }

    /// <summary>Screen pixels in x and y, and the depth in world units in z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Node.Rotation.Inverted().Rotate(point - Node.Position);
        var depth = MathF.Abs(seen.Z) < 1e-5f ? 1e-5f : seen.Z;
        return new(Screen.Center.XY + seen.XY * Focus / depth, seen.Z);
    }

    public Vector3 ScreenToWorld(Vector3 screenPoint) =>
        Node.Position + Node.Rotation.Rotate(new Vector3((screenPoint - Screen.Center).XY / Focus, 1) * screenPoint.Z);

    public Ray RayThrough(Vector3 screenPoint)
    {
        var direction = Node.Rotation.Rotate(new Vector3((screenPoint - Screen.Center).XY / Focus, 1));
        return new(Node.Position + direction * Near, direction.Normalized());
    }

    protected override void OnCreate() => BaseFieldOfView = FieldOfView;
}
