namespace QuillfenCorp.Trellkit;

/// <summary>What every part of the kit has in common: the way to the root, and knowing a quit from a mere removal.</summary>
public abstract class BaseManager : Component
{
    protected bool isQuitting;

    public static QFManager qfManager => QFMANAGER;
    public static Ads crossPromo => CROSSPROMO;

    protected static QFManager QFMANAGER { get; set; } = null!;
    protected static Ads CROSSPROMO { get; set; } = null!;
    protected static QFConfig Config => QFMANAGER.qfConfig;
    protected static KitSettings Settings => QFMANAGER.Setup.Settings;
    protected static KitServices Services => QFMANAGER.Setup.Services;

    protected virtual void HandleQuit() => isQuitting = true;

    protected virtual void HandleDestroy()
    {
        if (!isQuitting)
            OnDestroyNotQuitting();
    }

    protected virtual void OnDestroyNotQuitting() { }

    protected sealed override void OnApplicationQuit() => HandleQuit();

    protected sealed override void OnDestroy() => HandleDestroy();
}
