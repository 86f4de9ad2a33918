/*
 * Checks what the kit sends to its web service and how it takes the replies. Most tests boot
 * against a loopback server, whose Take hands over the next request received, or against a client
 * that breaks. ManualTime and FixedIdentity make the session document predictable, and Play moves
 * that clock on by a chosen amount before each frame. Sending happens beside the frames while
 * callbacks run inside them, so a test that waits for a reply must keep stepping.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using QuillfenCorp.Trellkit;
using Tumblewick.Game;

namespace Tumblewick.Tests;

public sealed class GameApiTests : KitTest
{
    readonly LoopbackServer server = new();
    readonly ManualTime time = new();

    static RequestManager Requests => Kit.requestManager;

    public override void Dispose()
    {
        // The stage goes first, because quitting can still post a session and the server must be
        // there to take it.
        base.Dispose();
        server.Dispose();
    }

    [Fact]
    public void TheSessionDocumentArrivesFieldByFieldAndInOrder()
    {
        BootWithServer(frames: 1);
        Play(frames: 9, millisecondsEach: 250);
        Kit.OnGameStarted(4);
        Play(frames: 61, millisecondsEach: 20);
        Kit.OnGameFinished(true, 1.5f);
        Ads.ShowRewarded(_ => { });
        Play(frames: 180, millisecondsEach: 40);
        Click("AdClose");
        Kit.OnGameStarted(5);
        Play(frames: 31, millisecondsEach: 20);
        // The key is read before the pause, since the next spell in the foreground gets a new one.
        var key = Kit.analyticsManager.GetSession().key;
        Stage.SetPaused(true);

        // Playtimes count frames of 1/60 second, not the manual clock: 61 frames are 1016 ms, 31
        // are 516, and 9 + 61 + 31 = 101 are 1683, so the frames under the ad are left out. The
        // other times follow the manual clock in whole seconds: loading takes 9 * 250 ms, given as
        // 2, and the ad 180 * 40 ms = 7.2 s, given as 7, at 180 / 7.2 = 25 frames per second.
        var expected = $$"""
            {"device_key":"D","device_platform":2,"device_advertising_id":"ad-id","device_model":"Model",
            "device_os_version":"System","device_memory_size":2048,"device_processor_count":4,
            "device_processor_frequency":3000,"device_processor_type":"Chip","game_key":"tumblewick",
            "game_version":"1.0.0","game_ab_testing":"1-SoundsAndUpdateVersion","sdk_version":"2.1.0",
            "session":{"key":"{{key}}","is_first":true,"is_consent_flow_shown":false,"consent_flow_status":0,
            "nb_start":1,"nb_win":1,"nb_lose":0,"playtime":1683,"time_load":2,"time_no_ads":2,"time_ads":7,
            "fps":30,"fps_no_ads":51,"fps_ads":25,"app_tracking_status":"","push_notif_status":null,
            "attribution":{"is_init":true,"advertising_id":null,"ad_network":null,"campaign_id":null,"campaign_name":null,
            "site_id":null,"referrer":null,"deferred_deeplink_url":null,"clicked_attribution_link":false,
            "is_first_session":false},"bundleID":"com.ombrell.tumblewick","mmp":"FOOTFALLOW","mediation":"COBBLEMERE",
            "installerName":"Shop","events":{"rewarded_show":1},
            "games":[{"level":4,"score":1.5,"status":"WIN","playtime":1016},
            {"level":5,"score":0,"status":"START","playtime":516}],
            "inApps":[],"ads_interstitial":[],"ads_rewarded":[{"revenue":0.012,"country_code":"ZZ","currency":null,
            "network_name":"House","ad_unit_id":"local-rewarded","network_placement":"house-rewarded","placement":"",
            "creative_id":"card-0"}],"ads_banner":[],"ads_inapp":[]} }
            """;
        var request = server.Take();
        Assert.Equal(("POST /v6/analytics/session", "application/json"), (request.Line, request.ContentType));
        // Parsing and writing the expected text again drops its line breaks but keeps the order of
        // its fields, so a field out of place fails.
        Assert.Equal(JsonNode.Parse(expected)!.ToJsonString(), request.Body);
        Assert.Matches("^[0-9a-f]{8}(-[0-9a-f]{4}){3}-[0-9a-f]{12}$", key);
    }

    [Fact]
    public void EachSpellInTheForegroundIsPostedOnceAndThePauseIsNotCounted()
    {
        BootWithServer(frames: 10);
        Play(frames: 100, millisecondsEach: 20);
        Kit.OnGameStarted(2);
        Stage.SetPaused(true);
        var first = SessionOf(server.Take());
        time.Now += TimeSpan.FromHours(1);
        Stage.SetPaused(false);
        Play(frames: 101, millisecondsEach: 20);
        Kit.OnGameFinished(false, 0);
        Stage.SetPaused(true);
        Stage.Dispose();

        var second = SessionOf(server.Take());
        Assert.NotEqual($"{first["key"]}", $"{second["key"]}");
        // Time in play runs on from the first spell: 100 + 101 frames of 20 ms are 4.02 seconds at
        // 50 frames per second. The hour in the background would show at once.
        Assert.Equal("4 s at 50", $"{second["time_no_ads"]} s at {second["fps"]}");
        // The level was started in the earlier spell, so its end adds neither a loss nor a game to
        // this one.
        Assert.Equal("0 0 []", $"{second["nb_start"]} {second["nb_lose"]} {second["games"]}");
        // The pause has already sent the report, and quitting straight after must not send it
        // again.
        Assert.Equal(0, server.Waiting);

        static JsonNode SessionOf(LoopbackServer.Request request) => JsonNode.Parse(request.Body)!["session"]!;
    }

    [Fact]
    public void ASilentServerHoldsNoFrameAndHoldsTheQuitForTwoSeconds()
    {
        server.IsSilent = true;
        BootWithServer();
        Requests.SendGet(Requests.GetUrlEmpty("never"), _ => Assert.Fail("There was no reply."));
        // Taking the request first makes sure that it is under way before the watch starts.
        server.Take();
        var watch = Stopwatch.StartNew();
        Step(10);
        Stage.Dispose();
        // The ten frames and the quit are timed together, so a frame that waited for the server
        // would push the total past the limit.
        Assert.InRange(watch.Elapsed.TotalSeconds, 1.9, 3.5);
        Assert.Equal("POST /v6/analytics/session", server.Take().Line);
    }

    [Fact]
    public void WithNoServerConfiguredTheReportGoesToTheJournal()
    {
        Boot();
        Stage.SetPaused(true);
        var report = Assert.Single(Events("api"));
        Assert.Equal(("6/analytics/session", "2.1.0"), (report.Name, $"{((JsonNode)report.Parameters[0].Value)["sdk_version"]}"));
    }

    [Theory]
    [InlineData(200, """{"data":{"game_key":"a&b=c d","game_id":4,"video_id":5,"device_id":6}}""", true)]
    [InlineData(500, """{"data":{}}""", false)]
    [InlineData(200, "<html>", false)]
    public void APromotionIsAskedForWithTheStandardQueryAndItsValuesAreEncoded(int status, string reply, bool isUnderstood)
    {
        const string query = "?&game_key=tumblewick&game_version=1.0.0&game_ab_testing=1-SoundsAndUpdateVersion"
            + "&device_platform=2&device_key=D&device_advertising_id=ad-id";
        (server.Status, server.Reply) = (status, reply);
        BootWithServer();
        var (promo, isAnswered) = (BaseManager.crossPromo, false);
        // ClickAd builds its address from promo.ad, so the answer has to be stored before the
        // click is sent.
        promo.utilsAds.RequestAd(ad => (promo.ad, isAnswered) = (ad, true));
        Assert.Equal("GET /v6/ads/request" + query, server.Take().Line);
        StepUntil(() => isAnswered);

        promo.utilsAds.ClickAd();
        // Without a usable reply the click still goes out, with the standard query alone. In the
        // key, the ampersand, equals sign and space are escaped, since they would otherwise split
        // or break the query.
        var extra = isUnderstood ? "&ads_game_key=a%26b%3Dc%20d&ads_game_id=4&ads_device_id=6&ads_video_id=5" : "";
        Assert.Equal("GET /v6/ads/click" + query + extra, server.Take().Line);
    }

    [Fact]
    public void ADeadServerAnswersNullAndDevelopmentModeCanBeOverruled()
    {
        var nobody = LoopbackServer.UnusedAddress();
        Boot(settings: GameSettings.Shipped with { URL_PROD = "prod/v", URL_DEV = nobody, DEV_MODE = true });
        // Development mode is on, yet asking for production gives the production address.
        Assert.Equal("prod/v6/x", RequestManager.GetUrlEmptyStatic("x", prod: true));
        // The starting text tells a callback that has not run from one that was given null.
        string? reply = "none yet";
        Requests.SendPost(Requests.GetUrlEmpty("x"), "{}", text => reply = text);
        StepUntil(() => reply is null);
        Assert.Empty(Events("api"));
    }

    [Fact]
    public void RepliesComeOneAFrameAndACallbackThatThrowsOrSendsIsNotRunAgain()
    {
        Boot();
        List<string> calls = [];
        Requests.SendGet("first", _ =>
        {
            // This callback sends another request and then throws. It must not hold up the second
            // reply, and the five later frames must not run it again.
            calls.Add("first");
            Requests.SendGet("third", _ => calls.Add("third"));
            throw new InvalidOperationException();
        });
        Requests.SendGet("second", _ => calls.Add("second"));
        Step(2);
        Assert.Equal(["first", "second"], calls);
        Step(5);
        Assert.Equal(["first", "second", "third"], calls);
        Assert.True(Logged.Errors.TryDequeue(out _));
    }

    [Fact]
    public void AClientThatBreaksDownCountsAsAFailedRequestAndDoesNotHoldTheQuit()
    {
        Boot(services: new() { Web = new BrokenClient() });
        List<string?> replies = [];
        Requests.SendGet("broken", replies.Add);
        Requests.SendPost("cancelled", "{}", replies.Add);
        Step(3);
        // A task that faults and one that is cancelled both reach their callback as null.
        Assert.Equal([null, null], replies);
        Stage.Dispose();
    }

    void BootWithServer(int frames = 4) => Boot(
        services: new() { Time = time, Identity = new FixedIdentity() },
        settings: GameSettings.Shipped with { URL_PROD = server.Address },
        frames: frames);

    /// <summary>
    /// The clock moves before the step, so the frame sees the new time. With 0 frames nothing
    /// moves.
    /// </summary>
    void Play(int frames, int millisecondsEach)
    {
        for (var i = 0; i < frames; i++)
        {
            time.Now += TimeSpan.FromMilliseconds(millisecondsEach);
            Step();
        }
    }

    /// <summary>
    /// A reply arrives in real time, whatever the manual clock says, so this keeps stepping until
    /// the condition holds and fails after 20 seconds.
    /// </summary>
    void StepUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(() =>
    {
        Step();
        return condition();
    }, TimeSpan.FromSeconds(20)));

    sealed class ManualTime : TimeProvider
    {
        public TimeSpan Now { get; set; }

        /// <summary>
        /// The timestamps are ticks, so the frequency must be ticks per second, or elapsed times
        /// come out wrong where the system counter runs at another rate. So 250 ms is 2,500,000
        /// ticks of 10,000,000 a second.
        /// </summary>
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Now.Ticks;
    }

    sealed class BrokenClient : IWebClient
    {
        /// <summary>
        /// A request without a body faults and one with a body is cancelled. FromCanceled accepts
        /// only a token that is already cancelled, hence the one made here.
        /// </summary>
        public Task<WebReply> Send(string address, string? jsonBody, CancellationToken cancellation) => jsonBody is null
            ? Task.FromException<WebReply>(new NotSupportedException("Nothing is supported."))
            : Task.FromCanceled<WebReply>(new(canceled: true));
    }

    sealed class FixedIdentity : IDeviceIdentity
    {
        public string DeviceKey => "D";
        public DeviceFacts Facts => new("Model", "System", 2048, 4, 3000, "Chip", "Shop");

        /// <summary>
        /// The receiver is called before this returns, so the id is known as soon as it is asked
        /// for.
        /// </summary>
        public void RequestAdvertisingId(Action<string?> receiver) => receiver("ad-id");
    }
}
