namespace QuillfenCorp.Trellkit;

/// <summary>A local service that, like the real one it stands in for, does not answer within the call.</summary>
public abstract class StandIn : Component
{
    /// <summary>Answers in the next frame, whatever the time scale.</summary>
    protected internal Routine Later(Action answer)
    {
        return Run(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Frame;
            answer();
        }
    }
}
