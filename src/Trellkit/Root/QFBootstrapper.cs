using QuillfenCorp.Trellkit;

namespace QuillfenCorp;

/// <summary>Starts the kit. It then lives through every scene load, and ends with the stage.</summary>
public static class QFBootstrapper
{
    const string RootTemplate = "QFManager";

    /// <summary>Boots the kit on the current stage. Call it once, before the first scene is loaded.</summary>
    /// <param name="services">The outside services, made for this stage; the local stand-ins when none are given.</param>
    public static QFManager ExecuteQFManager(KitSettings settings, IKitSkin skin, KitServices? services = null)
    {
        var setup = new KitSetup(settings, services ?? new(), skin);
        Scene.DefineTemplate(RootTemplate, () => BuildRoot(setup));
        Scene.Spawn(RootTemplate);
        return QFManager.instance;
    }

    // Managers are created in this order, and each may use those above it while it is.
    static Node BuildRoot(KitSetup setup)
    {
        var root = new Node(RootTemplate).With(new QFManager(setup));
        var services = root.Add("KitServices");
        foreach (var service in setup.Services.Components())
            services.Add(service);

        var managers = root.Add("KitManagers");
        var attribution = managers.Add("KitAttribution").Hidden().Add(new AttributionManager());
        managers.Add(new QFDataManager());
        managers.Add(new ABTestingManager());
        managers.Add(new RequestManager());
        managers.Add(new MmpManager { attributionManager = attribution });
        managers.Add(new EventAnalyticsManager());
        managers.Add(new SocialSdkManager());
        managers.Add(new AnalyticsManager());
        managers.Add(new NoInternetManager());
        var tables = managers.Add(new I18nResourcesManager());
        managers.Add(new I18nManager { i18NResourcesManager = tables });

        root.Add(AdOverlays.Build(setup.Skin));
        root.Add(SettingsView.Build(setup.Skin));
        root.Add(ConsentView.Build(setup.Skin));
        root.Add(Ads.Build());
        return root;
    }
}
