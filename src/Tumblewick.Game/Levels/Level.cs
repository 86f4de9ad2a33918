namespace Tumblewick.Game;

/// <summary>
/// On the root of every level: the operations through which the game and the shop drive it, and its character.
/// A new level derives from <see cref="PuzzleLevel"/>, which adds what puzzles have in common.
/// </summary>
public class Level : Component
{
    // What a character may carry: children with these names, of its root or of a bone, follow it from rig to rig.
    static readonly string[] addItems =
    [
        "BloodDripping", "Knife", "Apple", "SoftFireBigRed", "FlamethrowerCartoonyFire", "GameObject", "neckPos", "weight",
        "Barrow", "BloodExplosion", "fallFx", "DrainCleaner", "MilkBottle", "spoon", "spoon2", "BloodFlowing", "MovePoints",
        "BloodDripping1", "cupInHand", "jacket", "mouseTrap", "Cellphone", "Cactus_InHand", "Beachball", "bag", "vacuum_tube",
        "Chair", "headPos", "Plate", "flamer", "slipper",
    ];

    /// <summary>The scene gives a stand-in, which <see cref="LoadPlayer"/> replaces with the chosen character.</summary>
    public required Node player;
    public Node? face;
    public Node? body;

    /// <summary>Runs when the level starts, and again whenever the shop changes the character.</summary>
    public virtual void Enter() { }

    /// <summary>A hint was paid for: pick the next open step and send the hand to it.</summary>
    public virtual void ShowHint() { }

    /// <summary>Stands the chosen character where <see cref="player"/> is, with the same moves and things in hand.</summary>
    public virtual void LoadPlayer()
    {
        if (!DataManager.isActiveCharacterDataLoaded)
            DataManager.activeCharacter = Saved.Character.Read();
        var standIn = ReplacePlayer();
        var (animator, model) = (player.Get<Animator>(), standIn.Get<Animator>());
        (animator.ApplyRootMotion, animator.Controller) = (model.ApplyRootMotion, model.Controller);
        AddItemsToRagdoll(player, standIn);
        if (player.Find<CapsuleCollider>() is { } capsule && standIn.Find<CapsuleCollider>() is { } modelCapsule)
            capsule.IsTrigger = modelCapsule.IsTrigger;
    }

    /// <summary>Play begins.</summary>
    public virtual void Init() => Log.Debug("ODRAMEL...");

    /// <summary>The hand has done its gesture: take the step.</summary>
    public virtual void Hint1() => Log.Debug("No hint 1...");

    public virtual void Hint2() => Log.Debug("No hint 2...");

    public virtual void Hint3() => Log.Debug("No hint 3...");

    /// <summary>Moves what one rig carries to the same places on another.</summary>
    public bool AddItemsToRagdoll(Node ragdoll, Node player)
    {
        MoveChildren(player, ragdoll, addItems);
        HandOver(player, ragdoll, addItems);
        return true;
    }

    protected override void OnCreate() => AudioClip.PrepareHeldBy(this);

    protected override void OnStart() => Enter();

    /// <summary>The heart of <see cref="LoadPlayer"/>, for levels that replace the rest of it.</summary>
    /// <returns>The one who stood there before, now hidden.</returns>
    protected Node ReplacePlayer()
    {
        var standIn = player;
        standIn.Hide();
        player = DataManager.manager.SpawnCharacterAt(standIn);
        var parts = player.Get<BodyParts>();
        (face, body) = (parts.face, parts.body);
        return standIn;
    }

    /// <summary>Moves the things of these names from the bones of one rig to the same bones of another.</summary>
    protected static void HandOver(Node from, Node to, params string[] names)
    {
        foreach (var (oldBone, newBone) in from.Get<BodyParts>().parts.Zip(to.Get<BodyParts>().parts))
            MoveChildren(oldBone, newBone, names);
    }

    static void MoveChildren(Node from, Node to, string[] names)
    {
        foreach (var name in names)
            from.FindChild(name)?.SetParent(to, keepWorldPlacement: false);
    }
}
