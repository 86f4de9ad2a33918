using Tumblewick.Game;

namespace Tumblewick.Tests;

/// <summary>The real game scene in play, with an empty node for a level and its camera at (0, 0, -10), looking along z.</summary>
public abstract class MechanicsTest : PhysicsTest
{
    protected MechanicsTest()
    {
        GameSetup.Start(GameSettings.Shipped with { totalLevels = 1 });
        Scene.DefineTemplate("Levels/Level 1", () => new Node("Level"));
        Scene.Load(GameSetup.GameSceneIndex);
        Step(2);
        Manager.HidePreLevelPanel();
        Manager.HideMenuPanel();
        Camera.Main.Node.At(0, 0, -10);
    }

    protected static gameManager Manager => DataManager.manager;

    protected void DragBy(Vector2 from, Vector2 distance)
    {
        PressAt(from);
        DragTo(from + distance);
        LetGo();
    }
}
