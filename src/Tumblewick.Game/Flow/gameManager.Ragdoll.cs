namespace Tumblewick.Game;

// The player's character, and its fall.
public sealed partial class gameManager
{
    /// <summary>The character templates, in the shop's order.</summary>
    public required Func<Node>[] playerPrefabs;

    /// <summary>The figure whose joints and collider shapes every ragdoll copies.</summary>
    public required Node ragdoll;

    /// <summary>A copy of the chosen character, at the top of the scene.</summary>
    public Node CreatePlayerDuplicate() => Scene.Spawn(playerPrefabs[DataManager.activeCharacter]);

    /// <summary>A copy of the chosen character with another node's parent, place, heading and scale.</summary>
    public Node SpawnCharacterAt(Node standIn) => SpawnAt(playerPrefabs[DataManager.activeCharacter], standIn);

    /// <summary>The same, from any template.</summary>
    public static Node SpawnAt(Func<Node> template, Node standIn) => Scene.Spawn(
        () =>
        {
            var copy = template().At(standIn.LocalPosition);
            (copy.LocalRotation, copy.LocalScale) = (standIn.LocalRotation, standIn.LocalScale);
            return copy;
        },
        standIn.Parent);

    /// <summary>Makes a limp copy of the living character in its exact pose, and gives its hips an impulse.</summary>
    /// <param name="blood">Hung one unit below the hips, in their own axes.</param>
    public Node CreateRagdoll(Node player, Vector3 force, Material? faceMaterial, Node? blood, bool isDeletePlayer)
    {
        var copy = SpawnCharacterAt(player);
        var limbs = copy.Get<BodyParts>();
        copy.Get<Animator>().Destroy();
        copy.Get<CapsuleCollider>().Destroy();
        blood?.SetParent(limbs.Hips);
        blood?.At(0, -1, 0);
        limbs.ShowFace(faceMaterial);
        var living = player.Get<BodyParts>();
        limbs.ArrangeBodyParts(living);
        // A stain on the living figure stays on the limp one, which would otherwise come up clean.
        if (living.body.Find<MeshRenderer>() is { } stained && limbs.body.Find<MeshRenderer>() is { } limp)
            limp.Color = stained.Color;
        if (isDeletePlayer)
            player.Destroy();
        limbs.Hips.Get<Body>().AddImpulse(force);
        return copy;
    }
}
