namespace Tumblewick.Game;

/// <summary>A level in which a tap slides the cover off a manhole, and the open hole is then dragged toward him.</summary>
public abstract class ManholeLevel : PuzzleLevel
{
    public required Node manHoleCap, manHoleCapMovePos;

    /// <summary>Has the <see cref="dragControl"/>, which waits for the cover to come off.</summary>
    public required Node manHole;
    public required Node holeCollider;
    public required AudioClip moveCap;

    bool isManholeOpened;

    public override void ShowHint()
    {
        if (!isManholeOpened)
        {
            isManholeOpened = true;
            manager.ShowHandToClick(manHoleCap, 1);
            return;
        }
        isLevelComplete = true;
        manager.ShowHandDrag(manHole, player, 2, moveTime: 0.3f);
    }

    // The hole's own tap area lies over the cover, so triggers are left out.
    protected override void InteractionObject()
    {
        if (!Pointer.WentDown || isManholeOpened)
            return;
        if (Physics.UnderPointer(LayerSet.Of(0), hitTriggers: false)?.Node.Name != "manHoleCap")
            return;
        isManholeOpened = true;
        Scrape();
        SlideCover();
    }

    protected void Scrape()
    {
        manager.VibrateDevice();
        Sound.PlaySound(moveCap);
    }

    /// <returns>A tween that completes when the hole can be dragged.</returns>
    protected Tween SlideCover()
    {
        manHoleCap.HideOutline();
        ShowClickEffect();
        return manHoleCap.MoveTo(manHoleCapMovePos, 1).Then(() =>
        {
            manHole.Get<dragControl>().Enabled = true;
            manHole.ShowOutline();
            holeCollider.Show();
        });
    }

    protected void MoveHoleUnder(Node thing, float seconds) =>
        manHole.MoveTo(thing.Position with { Y = manHole.Position.Y }, seconds);
}
