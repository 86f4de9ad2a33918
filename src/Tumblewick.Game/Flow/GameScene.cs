/*
 * Assembles a play scene in code: Build adds a camera, then a canvas holding the screens, then a
 * controller node whose gameManager is handed the pieces of those screens. The order matters,
 * because the manager's initializer reads from hud, preLevel, outcome, hands and rating, which
 * must exist by then. Character makes a figure that carries BodyParts; it serves the player
 * prefabs, the hidden reference ragdoll and the figure on the bonus wheel. The finale flag only
 * passes through to the manager.
 */
namespace Tumblewick.Game;

/// <summary>Where every level and the bonus game are played: the camera, the interface, and their controller.</summary>
public static class GameScene
{
    /// <summary>
    /// Goes both to the pre-level screen and to the manager's coinsToAward, so the two work from
    /// one number.
    /// </summary>
    const int CoinsPerLevel = 100;

    /// <summary>
    /// Each entry captures its own index and builds nothing until it is called, so a scene pays
    /// only for the characters it spawns.
    /// </summary>
    static readonly Func<Node>[] Characters =
        [.. Enumerable.Range(0, DataManager.CharacterCount).Select(index => (Func<Node>)(() => Character(index)))];

    /// <summary>A player character. A level's scene stands one in for whichever the player has chosen.</summary>
    public static Node Character(int index = 0)
    {
        var figure = Cast.Player(index).Tagged("Player");
        // BodyParts.parts is indexed by Rig's constants, and Arrange pairs two characters' bones
        // by index, so the rig's own order must be kept.
        var rig = figure.Get<Rig>();
        return figure.With(new BodyParts { parts = rig.Bones, face = rig.Face, body = rig.Body });
    }

    public static void Build(GameSettings settings, bool finale = false)
    {
        var camera = Scene.Add(new Node("Main Camera").Tagged(Camera.MainTag)).Add(new Camera());

        // In the order in which they lie on top of each other.
        var canvas = new Node("Canvas").With(new Canvas());
        var hud = new Hud(canvas);
        var preLevel = new PreLevelScreen(canvas, CoinsPerLevel);
        var outcome = new OutcomeScreens(canvas);
        var hands = new Hands(canvas);
        var settingsWindow = canvas.Add(SettingsScreen.Build());
        var rating = new RatingScreen(canvas);
        // Added last, so that it covers every other screen; it starts hidden and at zero alpha,
        // ready to be faded in.
        var curtain = canvas.Add("transitionPanel").Hidden()
            .With(new Image { FillsScreen = true, Color = Color.Black })
            .With(new CanvasGroup { Alpha = 0 });
        Scene.Add(canvas);

        // Made before its manager because the initializer below hangs the ragdoll on it. That runs
        // before Scene.Add is called, so the controller enters the scene with the ragdoll already
        // in place.
        var controller = new Node("gameManager").Tagged(gameManager.Tag).With(new Highlights(hud.Goal));
        Scene.Add(controller.With(new gameManager
        {
            cam = camera,
            canvas = canvas,
            isFinale = finale,
            totalLevels = settings.totalLevels,
            level5 = new(() => Scene.Add(LevelTemplates.Build("Level 5").Hidden())),
            playerPrefabs = Characters,
            ragdoll = controller.Add(Character().Hidden(), "ReferenceRagdoll"),

            mouseRestrictArea = hud.StripEdge,
            levelLabel = hud.LevelLabel,
            menuPanel = hud.StartMenu,
            panelInfo = hud.Goal,
            btnSettings = hud.SettingsButton,
            btnHint = hud.HintButton,
            txtHints = hud.HintCount,
            coinContainer = hud.Coins,
            txtCoins = hud.Coins.FindAll<Label>().First(),
            coinUI = hud.Coins.Child("Coin"),
            coinPrefab = outcome.BannerCoin,
            coinsToAward = CoinsPerLevel,

            panelPreLevel = preLevel.Panel,
            progressPrefab = ProgressTemplate.Build,
            progressPanelPos = preLevel.ProgressPlace,
            playButtonPos = preLevel.PlayButtonPlace,
            coinCointainerToAward = preLevel.Reward,
            btnSkin = preLevel.ShopButton,
            exclamationMark = preLevel.ShopBadge,
            chooseCharacterWindow = preLevel.ShopWindow,
            coinUIContainer = preLevel.ShopCoins,
            transitionPanel = curtain,

            levelCompletePanel = outcome.WinPanel,
            winBanner = outcome.WinBanner,
            info1 = outcome.HintNotice,
            btnNext = outcome.NextButton,
            levelCompleteFx = Effects.ScreenConfetti,
            sparkleParticle = outcome.BannerSparkle,
            gameOverPanel = outcome.FailPanel,
            titleFail = outcome.FailTitle,
            btnRetry = outcome.RetryButton,

            hand = hands.Hint,
            hand2 = hands.Tutorial,
            clickEffect = hands.Ring,

            panelSettings = settingsWindow,
            panelRating = rating.Panel,
            popupRating = rating.Popup,
            stars = rating.Stars,
            starColor = Palette.Yellow,
            storeLink = $"market://details?id={settings.applicationId}",
        }));
    }
}
