using Tumblewick.Game;
using Tumblewick.Vacuum;

namespace Tumblewick;

/// <summary>Something that the program can start with.</summary>
/// <param name="Start">Starts it on the current stage.</param>
/// <param name="RunsShaders">Whether it needs a <see cref="GraphicsCard"/>, and so OpenGL 4.3.</param>
sealed record Opening(Action<GameSettings> Start, bool RunsShaders = false)
{
    public const string Usual = "game";

    /// <summary>By the names that <c>--scene</c> takes.</summary>
    public static IReadOnlyDictionary<string, Opening> All { get; } = new Dictionary<string, Opening>
    {
        [Usual] = new(settings => GameSetup.Start(settings)),
        ["finale"] = new(settings => GameSetup.Start(settings, finale: true)),
        ["vacuum"] = new(_ => VacuumScene.Start(), RunsShaders: true),
    };
}
