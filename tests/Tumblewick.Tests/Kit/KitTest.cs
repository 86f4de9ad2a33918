using QuillfenCorp;
using QuillfenCorp.Trellkit;
using Tumblewick.Game;

namespace Tumblewick.Tests;

/// <summary>A stage on which the kit is booted, with the shipped settings and the local services unless told otherwise.</summary>
public abstract class KitTest() : StageTest(new() { Device = new LinkRecorder() })
{
    protected static QFManager Kit => QFManager.instance;
    protected static AdsManager Ads => Kit.adsManager;
    protected static LocalMediation Mediation => (LocalMediation)Kit.Setup.Services.Mediation;
    protected static QFConfig ShippedConfig => GameSettings.Shipped.QFConfig;
    protected static List<string> OpenedLinks => ((LinkRecorder)Device.Current).Links;

    protected static IEnumerable<JournalEntry> Events(string service) =>
        Kit.Setup.Services.Journal.Recent.Where(entry => entry.Service == service);

    protected static IEnumerable<string> EventNames(string service) => Events(service).Select(entry => entry.Name);

    protected static string TextOf(string node) => Scene.Find(node)!.FindAll<Label>().First().Text;

    /// <summary>Boots the kit, and plays the few frames in which its services come up and its ads load.</summary>
    protected void Boot(QFConfig? config = null, KitServices? services = null, KitSettings? settings = null, int frames = 4)
    {
        settings ??= GameSettings.Shipped;
        QFBootstrapper.ExecuteQFManager(settings with { QFConfig = config ?? settings.QFConfig }, new KitSkin(), services);
        Step(frames);
    }

    protected void WatchVideo()
    {
        Assert.True(Ads.ShowRewarded(_ => { }));
        Pass(AdCard.RewardSeconds);
        Click("AdClose");
        Step(2);
    }

    sealed class LinkRecorder : Device
    {
        public List<string> Links { get; } = [];

        protected override bool Launch(string link)
        {
            Links.Add(link);
            return true;
        }
    }
}
