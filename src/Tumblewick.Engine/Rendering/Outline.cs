namespace Tumblewick.Engine;

/// <summary>While enabled, the camera's <see cref="OutlineEffect"/> draws one line around all that this node holds.</summary>
public sealed class Outline : Component;

public static class Outlines
{
    extension(Node node)
    {
        public bool IsOutlined => node.Find<Outline>()?.Enabled ?? false;

        public void ShowOutline() => node.GetOrAdd<Outline>().Enabled = true;

        public void HideOutline() => node.Find<Outline>()?.Enabled = false;
    }
}
