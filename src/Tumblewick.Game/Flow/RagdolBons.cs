namespace Tumblewick.Game;

/// <summary>Lists a ragdoll's bones. Data only.</summary>
public sealed class RagdolBons : Component
{
    public required Node[] bons;
}
