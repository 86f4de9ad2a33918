namespace Tumblewick.Game;

/// <summary>Places its node afresh at the end of every frame: a camera's rig that keeps two things in view.</summary>
public sealed class Tracking(Action<Node> place) : Component
{
    protected override void OnLateFrame() => place(Node);
}
