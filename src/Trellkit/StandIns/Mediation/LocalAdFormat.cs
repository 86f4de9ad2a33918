namespace QuillfenCorp.Trellkit;

/// <summary>What the local interstitials, videos and banners share.</summary>
public abstract class LocalAdFormat(LocalMediation mediation, string format, double revenue) : IAdFormat
{
    public event Action? Loaded;
    public event Action? Clicked;
    public event Action<string, Impression>? RevenuePaid;

    /// <summary>While set, every load fails.</summary>
    public bool FailsToLoad { get; set; }

    /// <summary>While set, an ad that has loaded fails to come on screen.</summary>
    public bool FailsToShow { get; set; }

    /// <summary>US dollars that one showing pays.</summary>
    public double Revenue { get; set; } = revenue;

    public int LoadsAsked { get; protected set; }
    public int Showings { get; private set; }

    /// <summary>A word on where it stands, for the debugger.</summary>
    public string Status { get; private set; } = "off";

    protected LocalMediation Mediation => mediation;

    protected void SetStatus(string status)
    {
        Status = status;
        mediation.Trace($"{format}: {status}");
    }

    protected void ReportLoaded()
    {
        SetStatus("ready");
        Loaded?.Invoke();
    }

    protected void ReportClick() => Clicked?.Invoke();

    protected void ReportShowing(string adUnitId, string placement, int adNumber)
    {
        Showings++;
        SetStatus("showing");
        RevenuePaid?.Invoke(adUnitId, new(adUnitId, format, Revenue, "House", $"house-{format}", placement, $"card-{adNumber}"));
    }
}
