namespace QuillfenCorp.Trellkit;

/// <summary>The place for a connectivity check. The game is played offline, so it checks nothing.</summary>
public sealed class NoInternetManager : BaseManager
{
    public void CheckInternet() { }

    protected override void OnCreate() => QFMANAGER.noInternetManager = this;
}
