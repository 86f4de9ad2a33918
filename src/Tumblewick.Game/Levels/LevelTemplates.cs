using System.Reflection;

namespace Tumblewick.Game;

/// <summary>Marks the static function that builds a level, or the bonus game. That is all it takes to add one.</summary>
/// <param name="name">Such as "Level 4". Its resource path is this after "Levels/".</param>
[AttributeUsage(AttributeTargets.Method)]
public sealed class LevelTemplateAttribute(string name) : Attribute
{
    public string Name => name;
}

public static class LevelTemplates
{
    /// <summary>Every marked function, by its name.</summary>
    public static IReadOnlyDictionary<string, Func<Node>> All { get; } = typeof(LevelTemplates).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly))
        .Where(method => method.IsDefined(typeof(LevelTemplateAttribute)))
        .ToDictionary(
            method => method.GetCustomAttribute<LevelTemplateAttribute>()!.Name,
            method => method.CreateDelegate<Func<Node>>());

    /// <summary>The length of the unbroken run of levels, from the start of the play order, that have a scene.</summary>
    public static int PlayableCount => DataManager.levelToLoad.TakeWhile(Exists).Count();

    public static bool Exists(int number) => All.ContainsKey($"Level {number}");

    /// <summary>Every level is <see cref="Scenery"/>, so whatever in it stays still is merged.</summary>
    public static Node Build(string name) => All[name]().Named(name).With(new Scenery());

    /// <summary>Makes them resources of the running stage.</summary>
    public static void Register()
    {
        foreach (var name in All.Keys)
            Scene.DefineTemplate($"Levels/{name}", () => Build(name));
    }
}
