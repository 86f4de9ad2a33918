namespace Tumblewick.Game;

/// <summary>Starts the game on the current stage.</summary>
public static class GameSetup
{
    public const int LoadingSceneIndex = 0;
    public const int GameSceneIndex = 1;

    /// <param name="services">The outside services; without them, the kit's local stand-ins.</param>
    /// <param name="finale">Opens the finale instead of the level that the player has reached.</param>
    public static void Start(GameSettings settings, KitServices? services = null, bool finale = false)
    {
        services ??= new();
        DataManager.Reset();
        LevelTemplates.Register();
        QFBootstrapper.ExecuteQFManager(settings, new KitSkin(), services);
        Scene.Add(SoundManager.Template());
        Scene.Add(new Node("analytics").With(new analytics(services.GameEvents)));

        Scene.Define(() => Scene.Add(LoadingScreen.Build()));
        Scene.Define(() => GameScene.Build(settings, finale));
        Scene.Load(LoadingSceneIndex);
    }
}
