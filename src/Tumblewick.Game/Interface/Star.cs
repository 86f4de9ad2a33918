namespace Tumblewick.Game;

/// <summary>One star of the rating prompt.</summary>
public sealed class Star : Component
{
    /// <summary>Its rank, from 1 to 5.</summary>
    public required int index;
}
