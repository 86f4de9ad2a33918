namespace Tumblewick.Game;

/// <summary>
/// The pattern that every puzzle follows. It stands the character in the scene and waits for play. <see cref="Level.Init"/>
/// then opens the scene and lets the player in; presses arrive at <see cref="OnTap"/>, each step runs as a routine, and one
/// of them ends in <see cref="Win"/> or <see cref="Lose"/>.
/// </summary>
public abstract partial class PuzzleLevel : Level
{
    /// <summary>What may be touched.</summary>
    public Node[] outlineObjects = [];

    /// <summary>Viewpoints for <see cref="ActivateCam"/>.</summary>
    public Node[] cams = [];

    /// <summary>Taps are being accepted.</summary>
    protected bool interacteWithObject;
    protected bool isMenuPanelClosed;

    /// <summary>An outcome is under way.</summary>
    protected bool isLevelComplete;

    protected static gameManager manager => DataManager.manager;
    protected static SoundManager Sound => SoundManager.instance;

    /// <summary>While false, neither presses nor <see cref="WhilePlaying"/> reach the level.</summary>
    protected virtual bool IsListening => !isLevelComplete;

    public override void Enter()
    {
        LoadPlayer();
        playerAnimator = player.Get<Animator>();
        DataManager.activeLevel = this;
        OnEntered();
        if (!DataManager.isLevelRestarting)
            return;
        DataManager.isLevelStarted = true;
        Init();
    }

    /// <summary>The character has been stood in the scene, before play. The shop can make this happen again.</summary>
    protected virtual void OnEntered() { }

    protected override void OnFrame()
    {
        if (!DataManager.isLevelStarted || !IsListening)
            return;
        // Any press closes the start menu, one on a button too, and it is still free to be a tap.
        if (Pointer.WentDownAnywhere && !isMenuPanelClosed)
        {
            isMenuPanelClosed = true;
            manager.HideMenuPanel();
        }
        if (interacteWithObject)
            InteractionObject();
        WhilePlaying();
    }

    /// <summary>Reads the pointer, once a frame. Levels that also care about releases override it.</summary>
    protected virtual void InteractionObject()
    {
        if (Pointer.WentDown && UnderPointer() is { } hit)
            OnTap(hit);
    }

    /// <param name="hit">The node of the first collider under the press.</param>
    protected virtual void OnTap(Node hit) { }

    /// <summary>Once a frame, after the taps.</summary>
    protected virtual void WhilePlaying() { }

    protected static Node? UnderPointer() => Physics.UnderPointer()?.Node;

    /// <summary>Lets the player in: outlines, taps and the hint button.</summary>
    /// <param name="hintAfter">Seconds before the hint button shows.</param>
    protected void OpenPlay(float hintAfter = 0)
    {
        ShowOutlines();
        interacteWithObject = true;
        if (hintAfter > 0)
            EnableHint(hintAfter);
        else
            manager.ShowHintButton();
    }

    protected void EnableHint(float afterSeconds) => After(afterSeconds, manager.ShowHintButton);

    protected void ShowOutlines() => Array.ForEach(outlineObjects, thing => thing.ShowOutline());

    protected void HideOutlines() => Array.ForEach(outlineObjects, thing => thing.HideOutline());

    /// <summary>The ring that answers an accepted tap.</summary>
    protected static void ShowClickEffect() => manager.ShowClickEffect(Pointer.Position);

    public virtual void ActivateCam(int index)
    {
        cams.HideAll();
        cams[index].Show();
    }

    /// <param name="waitFor">Seconds for which the accident plays before the panel shows.</param>
    protected void Win(float waitFor) => Run(manager.levelComplete(waitFor));

    /// <param name="waitFor">Seconds before the panel shows.</param>
    protected void Lose(float waitFor) => Run(manager.gameOver(waitFor));

    /// <summary>The time limit. If nothing is decided by then, the level is complete and he gives up.</summary>
    /// <param name="giveUp">His reaction, which ends in <see cref="Lose"/>.</param>
    /// <param name="unless">A further reason for the limit to pass unnoticed.</param>
    protected Routine CheckLevelFail(float seconds, Func<IEnumerator<Wait>> giveUp, Func<bool>? unless = null) =>
        After(seconds, () =>
        {
            if (isLevelComplete || manager.isGameOver || unless?.Invoke() == true)
                return;
            isLevelComplete = true;
            Run(giveUp());
        });
}
