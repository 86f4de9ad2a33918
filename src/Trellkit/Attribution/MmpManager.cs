namespace QuillfenCorp.Trellkit;

/// <summary>One attribution service, or mobile measurement partner.</summary>
public abstract class MmpBaseManager : BaseManager
{
    public virtual void Init() { }

    public virtual void SendEvent(string eventName) { }

    public virtual void SetConsent(bool consent) { }
}

/// <summary>Holds the attribution services that are switched on. The ads start them, once the mediation is up.</summary>
public sealed class MmpManager : BaseManager
{
    readonly List<MmpBaseManager> _mmps = [];

    public event Action? OnMmpsInit;

    public required AttributionManager attributionManager { get; init; }

    public void Init()
    {
        foreach (var mmp in _mmps)
        {
            mmp.Node.Show();
            mmp.Init();
        }
        OnMmpsInit?.Invoke();
    }

    public void SendEvent(string eventName) => _mmps.ForEach(mmp => mmp.SendEvent(eventName));

    public void SetConsent(bool consent) => _mmps.ForEach(mmp => mmp.SetConsent(consent));

    protected override void OnCreate()
    {
        QFMANAGER.mmpManager = this;
        if (Config.MmpAttribution)
            _mmps.Add(attributionManager);
    }
}
