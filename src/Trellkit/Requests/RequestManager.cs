namespace QuillfenCorp.Trellkit;

/// <summary>Gets a reply's text, or null when the request failed.</summary>
public delegate void OnComplete(string? reply);

public enum e_Platforms { None = 0, Ios = 1, Android = 2 }

/// <summary>The client of the game API. Replies reach their callbacks on the main thread, one a frame at most.</summary>
public sealed class RequestManager : BaseManager
{
    public const int VERSION = 6;

    /// <summary>How long a quit waits for reports that are still on their way.</summary>
    public static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(2);

    readonly OrderedDictionary<WebRequest, OnComplete> _requests = [];
    readonly List<Task> posts = [];
    readonly CancellationTokenSource endOfRun = new();

    public static string URL_PROD => Settings.URL_PROD;
    public static string URL_DEV => Settings.URL_DEV;
    public static bool DEV_MODE => Settings.DEV_MODE;

    /// <param name="prod">Uses the production server even in development mode.</param>
    public static string GetUrlEmptyStatic(string path, bool prod) =>
        $"{(DEV_MODE && !prod ? URL_DEV : URL_PROD)}{VERSION}/{path}";

    /// <summary>One piece of a query, "&amp;name=value", with the value percent-encoded.</summary>
    public static string Query(string name, object? value) => $"&{name}={Uri.EscapeDataString($"{value}")}";

    public string GetUrlEmpty(string path) => GetUrlEmptyStatic(path, prod: false);

    /// <summary>An address with the standard query, and then <paramref name="gets"/>, made with <see cref="Query"/>.</summary>
    public string GetUrl(string path, string gets = "") =>
        GetUrlEmpty(path) + "?"
        + Query("game_key", GetGameKey())
        + Query("game_version", GetGameVersion())
        + Query("game_ab_testing", GetGameAbTesting())
        + Query("device_platform", GetDevicePlatform())
        + Query("device_key", GetDeviceKey())
        + Query("device_advertising_id", GetAdvertisingId())
        + gets;

    public string? GetGameKey() => Config.gameQfId;
    public string GetGameVersion() => Settings.GetApplicationVersion();
    public string GetGameAbTesting() => QFMANAGER.abTestingManager.GetPlayerSample();
    public e_Platforms GetPlatform() => e_Platforms.Android;
    public int GetDevicePlatform() => (int)GetPlatform();
    public string GetDeviceKey() => Config.deviceKey;
    public string GetAdvertisingId() => QFMANAGER.dataManager.GetAdvertisingId();
    public string GetDeviceAdvertisingId() => GetAdvertisingId();

    public void SendGet(string uri, OnComplete? action)
    {
        Send(uri, jsonBody: null, action);
        DebugLog($"[GET] {uri}");
    }

    public void SendPost(string uri, string data, OnComplete? action)
    {
        posts.RemoveAll(post => post.IsCompleted);
        posts.Add(Send(uri, data, action));
        DebugLog($"[POST] {uri} = {data}");
    }

    public void DebugLog(object message)
    {
        if (Config.activeLogs.HasFlag(QFLogCategories.Requests))
            Log.Info($"[Trellkit - Request]{message}");
    }

    protected override void OnCreate() => QFMANAGER.requestManager = this;

    protected override void OnStart() => Services.Identity.RequestAdvertisingId(id =>
    {
        if (!string.IsNullOrEmpty(id))
            QFMANAGER.dataManager.SetAdvertisingId(id);
    });

    protected override void OnFrame()
    {
        for (var i = 0; i < _requests.Count; i++)
        {
            var (request, action) = _requests.GetAt(i);
            if (!request.Reply.IsCompleted)
                continue;
            // Taken out first, so that a callback that throws or sends another request is not run again.
            _requests.RemoveAt(i);
            var reply = ReplyOf(request.Reply);
            action(reply.Text);
            if (reply.Error is not null)
                DebugLog($"[{nameof(WebRequest)}][ERROR] {request.Address} {reply.Error}");
            return;
        }
    }

    // Everyone has heard of the quit by now, so the last session's report is among the posts. A post that broke down is
    // waited for like one that was answered.
    protected override void HandleDestroy()
    {
        Task.WhenAll(posts).ContinueWith(_ => { }, TaskScheduler.Default).Wait(QuitPatience);
        endOfRun.Cancel();
    }

    /// <summary>A client that broke down, instead of answering, has failed like one that the network let down.</summary>
    static WebReply ReplyOf(Task<WebReply> reply) => reply.IsCompletedSuccessfully
        ? reply.Result
        : new(Text: null, reply.Exception?.GetBaseException().Message ?? "The request was cancelled.");

    Task Send(string uri, string? jsonBody, OnComplete? action)
    {
        var request = new WebRequest(uri, Services.Web.Send(uri, jsonBody, endOfRun.Token));
        if (action is not null)
            _requests.Add(request, action);
        return request.Reply;
    }

    sealed class WebRequest(string address, Task<WebReply> reply)
    {
        public string Address => address;
        public Task<WebReply> Reply => reply;
    }
}
