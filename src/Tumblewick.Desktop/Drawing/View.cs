namespace Tumblewick.Desktop;

/// <summary>A camera at one moment, and the size of the picture that it takes.</summary>
readonly record struct View
{
    public View(Camera camera, int width, int height)
    {
        (Camera, Eye, Rotation) = (camera, camera.Node.Position, camera.Node.Rotation);
        Size = new(width, height);
        Spread = new Vector2((float)width / height, 1) * MathF.Tan(camera.FieldOfView / 2 * Maths.Radians);

        // y is turned over, so that the first row of a buffer is the top of the picture.
        var (near, far) = (camera.Near, camera.Far);
        var lens = new Matrix4x4(
            1 / Spread.X, 0, 0, 0,
            0, -1 / Spread.Y, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2 * far * near / (far - near), 0);
        WorldToClip = Matrix4x4.CreateTranslation(-Eye) * Matrix4x4.CreateFromQuaternion(Rotation.Inverted()) * lens;
        Frustum = new(WorldToClip);
    }

    public Camera Camera { get; }
    public Vector3 Eye { get; }
    public Quaternion Rotation { get; }

    /// <summary>In pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>Half the width and height of what it sees at a depth of one.</summary>
    public Vector2 Spread { get; }

    public Matrix4x4 WorldToClip { get; }
    public Frustum Frustum { get; }

    public bool Sees(DrawItem item) => (Camera.LayerMask >> item.Layer & 1) != 0 && Frustum.Touches(item.Bounds);

    /// <summary>The direction through a point of the picture, given from -1 to 1 across and up.</summary>
    public Vector3 Toward(Vector2 point) => Rotation.Rotate(new Vector3(point * Spread, 1)).Normalized();
}
