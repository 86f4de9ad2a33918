namespace QuillfenCorp.Trellkit;

/// <summary>Switches the kit's analytics service on when it has checked its dependencies, whatever it found.</summary>
public sealed class EventAnalyticsManager : BaseManager
{
    protected override void OnStart()
    {
        // The continuation may run on a worker, so it must not reach for the kit.
        var service = Services.EventAnalytics;
        service.CheckDependencies().ContinueWith(_ => service.EnableCollection(), TaskContinuationOptions.ExecuteSynchronously);
    }
}
