/*
 * Keeps its own list of the cape's obstacles and hands it back to the cloth after each addition.
 */
namespace Tumblewick.Vacuum;

/// <summary>Lets other things add themselves to what the cape keeps out of.</summary>
public sealed class CapeHelper : Component
{
    public required Cloth capeSim;

    List<ClothObstacle> sphereColliderPairs = [];

    public void AddSphereCollider(SphereCollider sphere) => Add(new(sphere));

    public void AddCapsuleCollider(SphereCollider sphereA, SphereCollider sphereB) => Add(new(sphereA, sphereB));

    /// <summary>
    /// Starts from the obstacles the cape already has, and drops whatever was added before this
    /// ran.
    /// </summary>
    protected override void OnCreate() => sphereColliderPairs = [.. capeSim.Obstacles];

    void Add(ClothObstacle obstacle)
    {
        sphereColliderPairs.Add(obstacle);
        capeSim.Obstacles = sphereColliderPairs;
    }
}
