namespace Tumblewick.Game;

/// <summary>
/// The bonus game: ten knives to throw at the player's own character, who is strapped to a spinning wheel. This file has the
/// throwing, the one beside it has the coins, and <see cref="BonusScene"/> says what stands where.
/// </summary>
public sealed partial class BonusGameManager : Component
{
    /// <summary>What the template is called in the scene.</summary>
    public const string NodeName = "Bonus(Clone)";

    public required Node target;
    public required FixedJoint targetJoint;
    public required Node targetHitEffectRed;
    public required Node targetHitEffectWhite;

    /// <summary>A stand-in, which gives the chosen character its place, its pose and its shapes.</summary>
    public required Node player;
    public required Func<Node>[] playerPrefabs;

    /// <summary>The first is shown at every hit.</summary>
    public required Material[] faceMaterials;
    public Node? face;

    /// <summary>The knife that is held ready.</summary>
    public required Node displayKnife;
    public required Func<Node> knifePrefab;
    public int knifeCount = 10;
    public required Label txtKnifeCount;

    public required Node wall1;
    public required Node wall2;
    public required Color[] wallColors;
    public required Label txtInfo;

    /// <summary>Shown until the first throw.</summary>
    public required Label txtInfo2;

    bool isStartGame;
    bool isGameOver;

    // How the display knife rests.
    Quaternion rotation;

    public void LoadPlayer()
    {
        Log.Debug("Load Player...");
        player.Hide();
        var copy = gameManager.SpawnAt(playerPrefabs[DataManager.activeCharacter], player);
        copy.Get<Animator>().Destroy();
        copy.Get<CapsuleCollider>().Destroy();

        var (limbs, standIn) = (copy.Get<BodyParts>(), player.Get<BodyParts>());
        limbs.Arrange(pose: standIn, physique: standIn);
        foreach (var (index, bone) in limbs.parts.Index())
            bone.Name = HitAreas.Of(index) ?? bone.Name;
        targetJoint.ConnectedTo = limbs.parts[Rig.Chest].Get<Body>();
        face = limbs.face;
    }

    protected override void OnStart()
    {
        LoadPlayer();
        rotation = displayKnife.Rotation;
        coinsInHand = DataManager.coinsInHand;
        txtCoinsInHand.Text = $"{coinsInHand}";
        txtKnifeCount.Text = $"{knifeCount}";
        wall1.Get<MeshRenderer>().Color = wall2.Get<MeshRenderer>().Color = Dice.Game.Pick(wallColors);

        isStartGame = true;
        target.Get<Target>().StartRotation();
        txtInfo.Node.Hide();
        txtInfo2.Node.Show();
    }

    protected override void OnFrame()
    {
        RollCounters();
        if (!isStartGame || isGameOver || isNextClicked)
            return;
        if (!Pointer.WentDown || Pointer.Position.Y >= DataManager.restrictedYPos)
            return;
        txtInfo2.Node.Hide();
        txtCoinToAward.Node.Show();
        coinToAwardContainer.Show();
        if (Physics.UnderPointer() is { } hit)
            ThrowAt(hit.Point);
    }

    void ThrowAt(Vector3 point)
    {
        displayKnife.LookAt(point);
        displayKnife.Hide();
        var knife = Scene.Spawn(knifePrefab);
        (knife.Position, knife.Rotation) = (displayKnife.Position, displayKnife.Rotation);
        knife.ScaleTo(knife.LocalScale * 3, 0.3f);
        SoundManager.instance.PlaySound(Sounds.Whoosh);
        After(0.15f, DrawNextKnife);

        txtKnifeCount.Text = $"{--knifeCount}";
        if (knifeCount == 0)
            EndGame();
    }

    void DrawNextKnife()
    {
        displayKnife.Rotation = rotation;
        displayKnife.Active = !isGameOver && !DataManager.isGameOver;
    }
}
