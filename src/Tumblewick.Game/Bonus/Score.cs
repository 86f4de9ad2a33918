/*
 * One call sends the number drifting up while it tilts and fades, then destroys its node.
 */
namespace Tumblewick.Game;

/// <summary>The number that floats up from a hit.</summary>
public sealed class Score : Component
{
    public required Label txtCoin;

    public void AnimateScore()
    {
        var drift = Dice.Effects.Range(-Screen.Width / 3, Screen.Width / 3);
        // Delay and fade take 1 + 3 = 4 seconds, so both 3-second tweens end before the node goes.
        Node.Get<CanvasGroup>().FadeTo(0, 3).Delay(1).Then(Node.Destroy);
        Node.MoveTo(Node.Position + new Vector3(drift, Screen.Height / 2, 0), 3);
        txtCoin.Node.RotateTo(new Vector3(0, 0, Dice.Effects.Range(-60, 60)), 3);
    }
}
