namespace Tumblewick.Game;

/// <summary>Names a ragdoll's outermost bodies. Data only.</summary>
public sealed class Ragdoll : Component
{
    public required Body head;
    public required Body leftLeg;
    public required Body rightLeg;
}
