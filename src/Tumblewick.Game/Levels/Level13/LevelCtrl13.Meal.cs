/*
 * Plays out the ending as a chain of timed steps that starts with Dine. Dine goes on to
 * ReachForCola only if the soup was peppered, and that leads to Explode if the cola was shaken or
 * to DrinkCalmly if not. Pepper and shaking together reach Win; the other ways end in Lose. The
 * waits are matched by hand to the tweens and clips, so change them together.
 */
namespace Tumblewick.Game;

// He sits, eats, burns his mouth and reaches for the cola. Plain soup or a calm cola lets him off.
public sealed partial class LevelCtrl13
{
    /// <summary>Beside the chair, in front of it, and drawn up to the table.</summary>
    public required Node playerMovePos, playerMovePos2, playerMovePos3;
    public required Node chair, spoonOnBowl, spoonInHand;
    public required Node colaCap, colaBottleInHand, colaExplosionFX;
    public required AudioClip bottleExplosion, waterFlow, scream;

    static Body LetFall(Node thing)
    {
        var loose = thing.Get<Body>();
        loose.IsKinematic = false;
        return loose;
    }

    IEnumerator<Wait> Dine()
    {
        SetWalking(true);
        // From (-1.9, 1.7) to (-0.2, 0.72) he goes 1.7 in x and -0.98 in z, a heading of 120
        // degrees, which is the same as -240.
        player.TurnTo(-240, 0.25f).Linear();
        player.MoveTo(playerMovePos, 2).Linear().Then(SitDown);
        yield return Wait.Seconds(3);

        player.MoveTo(playerMovePos3, 0.5f).Linear();
        playerAnimator.SetTrigger("drinkSoup");
        yield return Wait.Seconds(0.4f);

        spoonInHand.Show();
        spoonOnBowl.Hide();
        yield return Wait.Seconds(2.6f);

        if (isPepperAddedToSoup)
            Run(ReachForCola());
        else
            Lose(0.5f);
    }

    void SitDown()
    {
        player.TurnTo(90, 0.25f).Linear();
        player.MoveTo(playerMovePos2, 0.5f).Linear();
        playerAnimator.SetTrigger("sit");
    }

    IEnumerator<Wait> ReachForCola()
    {
        Sound.PlaySound2(scream);
        manager.VibrateDevice();
        ShowFace(0);
        playerAnimator.SetTrigger("shakeHead");
        spoonInHand.Detach();
        LetFall(spoonInHand);
        yield return Wait.Seconds(2);

        playerAnimator.SetTrigger("openCola");
        yield return Wait.Seconds(1.2f);

        // The bottle arrives 1.6 s from here. The blast comes after 0.9 + 1 = 1.9 s, when it has
        // stood still for 0.3 s.
        colaBottle.MoveZTo(colaBottle.Position.Z + 0.8f, 1).Delay(0.6f);
        yield return Wait.Seconds(0.9f);

        soup.MoveZTo(soup.Position.Z + 0.2f, 0.3f);
        if (isBottleShaked)
            After(1, Explode);
        else
            Run(DrinkCalmly());
    }

    IEnumerator<Wait> DrinkCalmly()
    {
        playerAnimator.SetTrigger("drinkCola");
        // The cap is a child of the bottle, so it must come off before the bottle is hidden, or it
        // would vanish too.
        colaCap.Detach();
        LetFall(colaCap).AddImpulse(new(5 * Dice.Game.Range(-1, 1), 5, 5 * Dice.Game.Range(-1, 1)));
        colaBottle.Hide();
        colaBottleInHand.Show();
        yield return Wait.Seconds(1.5f);

        ShowFace(3);
        Lose(0.5f);
    }

    void Explode()
    {
        colaCap.Hide();
        colaExplosionFX.Show();
        // Left on, the animator would keep posing the bones against the impulse.
        playerAnimator.Enabled = false;
        Sound.PlaySound(bottleExplosion);
        Sound.PlaySound2(waterFlow);
        manager.VibrateDevice();
        LetFall(chair);
        ShowFace(2);
        Bone(Rig.Hips).Get<Body>().AddImpulse(new(-100, 200, 0));
        Win(2);
    }
}
