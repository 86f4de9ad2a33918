namespace Tumblewick.Engine;

/// <summary>
/// A texture that shows what a camera sees, for a material or the interface: make it a camera's
/// <see cref="Camera.Target"/>, or take a <see cref="Picture"/>. It is clear until something draws into it.
/// </summary>
public sealed class RenderTexture(float width, float height) : Texture(width, height, static _ => { })
{
    /// <summary>Builds what a one-off picture shows, with its camera somewhere in the tree.</summary>
    public Func<Node>? Subject { get; private init; }

    /// <summary>
    /// A still picture of a loose tree on a clear ground. The tree is built only when the picture is first shown. It
    /// never enters the scene and none of its components run, so <paramref name="build"/> must pose it.
    /// </summary>
    public static RenderTexture Picture(
        Func<Node> build, float width, float height, Vector3 from, Vector3 lookingAt, float fieldOfView = 30)
    {
        return new(width, height) { Subject = BuildStudio };

        Node BuildStudio()
        {
            var studio = new Node("Studio");
            studio.Add("Camera").Looking(from, lookingAt).Add(new Camera { FieldOfView = fieldOfView });
            studio.Add(build());
            return studio;
        }
    }
}
