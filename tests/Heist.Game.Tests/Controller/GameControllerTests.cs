/*
 * Checks that the static testing flag is the OR of the controller's own switch and the one in its
 * game table.
 */
using Heist.Engine.Core;

namespace Heist.Game.Tests;

public class GameControllerTests : GameTest
{
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(false, true, true)]
    [InlineData(true, false, true)]
    [InlineData(true, true, true)]
    public void A_testing_build_comes_from_the_start_or_the_game_table(bool testingBuild, bool table, bool testing)
    {
        var go = new GameObject("game");
        // Both switches are set before the object joins the scene, and IsTesting is read only
        // afterwards.
        go.AddComponent(new GameController { testingBuild = testingBuild, gameConfig = new GameConfig { isTesting = table } });

        World.Scenes.ActiveScene.Add(go);

        Assert.Equal(testing, GameController.IsTesting);
    }

    [Fact]
    public void The_shipped_table_is_not_a_testing_build()
    {
        Assert.False(new GameController().gameConfig.isTesting);
    }
}
