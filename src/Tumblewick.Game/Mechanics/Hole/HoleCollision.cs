namespace Tumblewick.Game;

/// <summary>
/// On the trigger in a hole: tells the level what has fallen in. A level adds its own field to this class from its own folder,
/// which sets the report that it wants.
/// </summary>
public sealed partial class HoleCollision : Component, ITriggerListener
{
    /// <summary>A collider tagged "Player" has come in.</summary>
    public Action? OnPlayerFell { get; set; }

    /// <summary>The ladder has come in, which is the last that is reported. With this set, trees fall in too.</summary>
    public Action? OnLadderFell { get; set; }

    public void OnOverlap(Collider other)
    {
        var name = other.Node.Name;
        if (other.Node.Tag == "Player")
            OnPlayerFell?.Invoke();
        Log.Debug($"name = {name}");
        if (OnLadderFell is null)
            return;

        if (name.Contains("Tree"))
        {
            other.Body?.IsKinematic = false;
            other.Body?.AddForce(new(0, -20, 0));
        }
        else if (name == "Ladder")
        {
            other.Body?.IsKinematic = false;
            Enabled = false;
            Node.Destroy();
            OnLadderFell();
        }
    }

    public void OnOverlapEnd(Collider other)
    {
        if (other.Node.Tag == "Player")
            other.Node.Layer = 0;
    }
}
