using QuillfenCorp.Trellkit;

namespace QuillfenCorp;

/// <summary>Finds the kit's tables and pictures by path, among the resources that it was booted with.</summary>
public static class AResourcesManager
{
    static OrderedDictionary<string, object> Resources => QFManager.instance.Setup.Services.Resources;

    /// <summary>Null when there is no resource of that kind at the path.</summary>
    public static T? Load<T>(string path) where T : class => Resources.GetValueOrDefault(path) as T;

    /// <summary>All of one kind under a folder, by name, in their shipped order. Of two with one name the later wins.</summary>
    public static OrderedDictionary<string, T> LoadDictionary<T>(string path) where T : class
    {
        var folder = path + "/";
        var found = new OrderedDictionary<string, T>();
        foreach (var (resourcePath, resource) in Resources)
        {
            if (resource is T wanted && resourcePath.StartsWith(folder, StringComparison.Ordinal))
                found[Path.GetFileName(resourcePath)] = wanted;
        }
        DebugLog($"[{path}] : {found.Count} {typeof(T).Name} load !");
        return found;
    }

    /// <summary>Resources are ordinary objects here, so releasing the unused ones is the collector's work.</summary>
    public static void UnloadUnusedAssets() => GC.Collect();

    public static void DebugLog(string message)
    {
        if (QFManager.instance.qfConfig.activeLogs.HasFlag(QFLogCategories.Resources))
            Log.Info("[Trellkit - Ressource Loader] " + message);
    }
}
