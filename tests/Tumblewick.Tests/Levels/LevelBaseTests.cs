/*
 * Builds a bare level from a template, closes the panel before it and checks that play opens with
 * the hint button shown and the first camera alone active, or with no cameras.
 */
using Tumblewick.Game;

namespace Tumblewick.Tests;

public sealed class LevelBaseTests : StageTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void ThePlainestLevelOpensPlayWithOrWithoutCameras(int cameras)
    {
        // Filled when the scene load runs the template, so it is read only after that.
        Node[] cams = [];
        GameSetup.Start(GameSettings.Shipped with { totalLevels = 1 });
        Scene.DefineTemplate("Levels/Level 1", () =>
        {
            var root = new Node("Level");
            cams = [.. Enumerable.Range(0, cameras).Select(index => root.Add($"Cam{index}"))];
            return root.With(new LevelBase { player = root.Add(GameScene.Character()), cams = cams });
        });
        Scene.Load(GameSetup.GameSceneIndex);
        Step(2);

        DataManager.manager.HidePreLevelPanel();
        Pass(2.1f);

        Assert.True(DataManager.manager.btnHint.Active);
        Assert.Equal(Enumerable.Range(0, cameras).Select(index => index == 0), cams.Select(cam => cam.Active));
    }
}
