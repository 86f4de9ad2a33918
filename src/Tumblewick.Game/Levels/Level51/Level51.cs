namespace Tumblewick.Game;

/// <summary>The bomb in the campfire. Drag it onto the wood. After a minute he has had enough marshmallows, and leaves.</summary>
public sealed class Level51 : PuzzleLevel
{
    /// <summary>The bomb where it lies, and in the fire.</summary>
    public required Node bomb, bomb2;
    public required DragIcon uiBomb;
    public required Node fire, outPos;
    public required Node[] woodPieces, bloods;
    public required Func<Node> explosionVFX;
    public required AudioClip explosion;

    bool isBombAddedTdFire;

    public override void Init()
    {
        OpenPlay(hintAfter: 0.2f);
        SetWalking(false);
        ActivateCam(0);
        CheckLevelFail(60, Leave);
    }

    public override void ShowHint()
    {
        if (!isBombAddedTdFire)
            manager.ShowHandDrag(bomb, bomb2, 1, moveTime: 0.5f, uiBomb.Node);
    }

    public override void Hint1() => PutInFire(fire);

    public override void Hint2() { }

    protected override void InteractionObject()
    {
        base.InteractionObject();
        if (!uiBomb.IsLetGo)
            return;
        if (UnderPointer() is { Name: "fireWood" } wood)
            PutInFire(wood);
        else
            uiBomb.GlideBack();
    }

    protected override void OnTap(Node hit)
    {
        if (hit.Name == "Bomb")
            uiBomb.PickUp();
    }

    // While the hand was on its way, the player or the time limit may have got there first.
    void PutInFire(Node place)
    {
        if (isLevelComplete)
            return;
        uiBomb.Deliver();
        bomb2.Show();
        isBombAddedTdFire = true;
        Run(ExplodeBomb(place));
    }

    IEnumerator<Wait> ExplodeBomb(Node place)
    {
        isLevelComplete = true;
        yield return Wait.Seconds(1);

        Scene.Spawn(explosionVFX).At(place.Position).LocalScale *= 6;
        new[] { fire, place, bomb2 }.HideAll();
        manager.VibrateDevice();
        Sound.PlaySound(explosion);
        foreach (var piece in woodPieces.Select(wood => wood.Get<Body>()))
        {
            piece.IsKinematic = false;
            piece.AddImpulse(new Vector3(Dice.Game.Range(-1, 1), 1, Dice.Game.Range(-1, 1)) * 20);
        }
        BecomeRagdoll(new(20, 20, 20), faceMaterials[0], keepsItems: true);
        bloods.ShowAll();
        Win(2);
    }

    IEnumerator<Wait> Leave()
    {
        HideOutlines();
        if (uiBomb.IsCarried)
            uiBomb.GlideBack();
        SetWalking(true);
        player.LookAt(outPos);
        player.MoveTo(outPos, 4);
        Lose(0.5f);
        yield break;
    }
}
