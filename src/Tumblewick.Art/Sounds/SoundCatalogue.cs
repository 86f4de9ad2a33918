using System.Reflection;

namespace Tumblewick.Art;

/// <summary>Finds every clip that is a static property, shared or a level's own, for the gallery and the tests.</summary>
public static class SoundCatalogue
{
    /// <summary>The clips by "Class.Property". One that only passes on another's clip is left out.</summary>
    public static SortedDictionary<string, AudioClip> Find()
    {
        const BindingFlags statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        var clips = Directory.GetFiles(AppContext.BaseDirectory, "Tumblewick.*.dll")
            .Order()
            .SelectMany(file => Assembly.Load(Path.GetFileNameWithoutExtension(file)).GetTypes())
            .SelectMany(type => type.GetProperties(statics))
            .Where(property => property.PropertyType == typeof(AudioClip))
            .Select(property => (Name: $"{property.DeclaringType!.Name}.{property.Name}",
                Clip: (AudioClip)property.GetValue(null)!))
            .DistinctBy(found => found.Clip);
        var byName = new SortedDictionary<string, AudioClip>();
        foreach (var (name, clip) in clips)
            byName[byName.ContainsKey(name) ? $"{name} {byName.Count}" : name] = clip;
        return byName;
    }
}
