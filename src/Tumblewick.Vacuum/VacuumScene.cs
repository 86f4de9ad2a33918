namespace Tumblewick.Vacuum;

/// <summary>
/// A haunted, dusty room to clean. The arrow keys or WASD walk, and Space raises the vacuum against the ghosts.
/// </summary>
public static class VacuumScene
{
    const float CameraHeight = 11;

    /// <summary>Starts the sample on the current stage, which needs a <see cref="GraphicsCard"/>.</summary>
    public static void Start()
    {
        Scene.Define(() => Scene.Add(Build()));
        Scene.Load(0);
    }

    static Node Build()
    {
        var root = new Node("Vacuum sample");
        var socket = HauntedRoom.Build(root);
        var tint = new ScreenCol();
        var player = Hunter.Build(root, tint);
        var head = Cleaner.Build(root, player.Node, socket);
        root.Add("Dust").Add(Swarms.Dust(head.mouth));
        root.Add("Spawner").Add(new GhostSpawner
        {
            ghostPrefab = Swarms.GhostTemplate,
            spawnPerimeter = HauntedRoom.Size - Vector2.One,
            initialDelay = 6,
            delayBetweenSpawnsStart = 7,
            delayBetweenSpawnsEnd = 2.5f,
            timeToMaxDifficulty = 90,
        });
        AddCamera(root, player, tint);
        return root;
    }

    // The boom hangs straight above him, and the camera sits back on it to see more of him than his hair. The edge smoothing
    // keeps its own settings, where the sample used to make it rougher.
    static void AddCamera(Node root, PlayerController player, ScreenCol tint)
    {
        var boom = root.Add("CameraBoom").At(player.Node.Position with { Y = CameraHeight });
        boom.Add(new CameraFollow { player = player, height = CameraHeight, smoothTime = 0.3f });
        var mount = boom.Add("CameraMount").With(new RoomFraming());
        mount.Add("Camera").Tagged(Camera.MainTag).Looking(from: new(0, -0.8f, -8), at: new(0, -CameraHeight, 0.7f))
            .With(new Camera { FieldOfView = 54, Near = 1, SmoothsEdges = false })
            .With(new PostProcessingManager { effects = [new FXAAEffect(), tint] });
    }
}
