namespace Tumblewick.Game;

// What happens at each stop of the tour, once the hand has made its gesture.
public sealed partial class Level60
{
    public required Node bottle, bottleMovePos, oilDropFX, oilSprite;
    public required Node pepperBottle, pepperLiquid, soup;

    /// <summary>The gauge, the spurt and the swell: see <see cref="Pouring"/>.</summary>
    public required Node pepperBottleBody, pepperBottleBody2, pepperBottleBody3;
    public required Node colaBottle, colaBottleBody, bottleNeck;
    public required Material colaShakeMaterial;
    public required Node skateBoard, skateBoardMovePos;

    /// <summary>The torch on its table, at the door, and on the screen.</summary>
    public required Node fireGun1, fireGun2, uiFireGun;
    public required Node handle, smoke;
    public required Color burnColor;

    /// <summary>Where the bottle in use belongs: first the oil, later the pepper.</summary>
    Vector3 bottlePos;

    void DropOil() => Oiling.Pour(bottle, bottleMovePos, oilDropFX, oilSprite).Then(() =>
    {
        bottle.MoveTo(bottlePos, 0.2f);
        foreach (var thing in outlineObjects.Skip(1))
            thing.HideOutline();
        bottle.Get<CapsuleCollider>().Enabled = false;
    });

    IEnumerator<Wait> PourPepper()
    {
        bottlePos = pepperBottle.Position;
        pepperBottle.Euler = new(0, 0, 25);
        pepperBottle.Find<CustomDragObjectScript>()?.Destroy();
        DinnerTable.TipOver(pepperBottle, soup)
            .Then(() => Pouring.Begin(pepperBottleBody, pepperBottleBody2, pepperBottleBody3).Then(pepperLiquid.Show));
        yield return Wait.Seconds(2.5f);

        pepperLiquid.Hide();
        DinnerTable.PutBack(pepperBottle, bottlePos).Then(() => Pouring.End(pepperBottleBody2, pepperBottleBody3));
    }

    IEnumerator<Wait> ShakeBottle() => DinnerTable.Shake(colaBottle, colaBottleBody, colaShakeMaterial, bottleNeck);

    void RollSkateBoard() => skateBoard.MoveTo(skateBoardMovePos, 0.5f);

    IEnumerator<Wait> BurnDoorHandle()
    {
        yield return Wait.Seconds(1);

        handle.Get<MeshRenderer>().Color = burnColor;
        smoke.Show();
        yield return Wait.Seconds(1);

        fireGun2.MoveTo(fireGun1, 0.2f).Then(fireGun2.Hide).Then(fireGun1.Show).Then(() => fireGun1.HideOutline());
    }
}
