namespace Tumblewick.Game;

/// <summary>Makes its node throb: the shop's coin counter during a payment, and the badge on the shop button.</summary>
public sealed class Blink : Component
{
    /// <summary>The scales that the two pulses begin and end at.</summary>
    public const float CounterScale = 0.66f, BadgeScale = 0.1545f;

    public float speed = 0.2f;
    public float waitTime = 0.1f;

    bool isBlink;

    public void StartBlink() => Begin(BlinkMe());

    public void StartExclamationBlink() => Begin(ExclamationBlinkMe());

    /// <summary>The throb that is under way is finished first.</summary>
    public void StopBlink() => isBlink = false;

    void Begin(IEnumerator<Wait> pulse)
    {
        StopRoutines();
        isBlink = true;
        Run(pulse);
    }

    IEnumerator<Wait> BlinkMe() => Pulse(0.8f, CounterScale);

    IEnumerator<Wait> ExclamationBlinkMe() => Pulse(0.2f, BadgeScale);

    IEnumerator<Wait> Pulse(float swollen, float resting)
    {
        while (isBlink)
        {
            Node.ScaleTo(swollen, speed);
            yield return Wait.Seconds(speed + waitTime);
            Node.ScaleTo(resting, speed);
            yield return Wait.Seconds(speed + waitTime);
        }
    }
}
