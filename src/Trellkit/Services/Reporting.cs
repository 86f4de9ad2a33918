namespace QuillfenCorp.Trellkit;

/// <summary>The game's own analytics service.</summary>
public interface IGameEvents
{
    void Initialize();
    void Progression(ProgressionStatus status, string name);
    void Design(string name);
}

public enum ProgressionStatus { Start, Complete, Fail }

/// <summary>The kit's analytics service: ad revenue, milestones and finished levels.</summary>
public interface IEventAnalytics
{
    Task CheckDependencies();

    /// <summary>May be called from any thread.</summary>
    void EnableCollection();

    void Send(string name, params (string Name, object Value)[] parameters);
}

/// <summary>The service that tells which campaign brought the player.</summary>
public interface IAttribution
{
    string Name { get; }

    IAttributionClient ClientFor(string apiKey);
}

public interface IAttributionClient
{
    /// <summary>Reports the start of a session for that player.</summary>
    void Connect(string customerUserId);

    /// <summary>Answers on the main thread, with null when it knows nothing of the installation.</summary>
    void RequestDeepLink(Action<IReadOnlyDictionary<string, string>?> receiver);

    void FollowAdRevenue(IAdMediation mediation);
    void SendEvent(string name);
    void SetConsent(bool optedIn);
}

/// <summary>The social network's library. It calls back on the main thread.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    /// <param name="onVisibilityChanged">Gets false when the library covers the game, and true when it shows again.</param>
    void Initialize(Action onDone, Action<bool> onVisibilityChanged);

    void ReportActivation();
}
