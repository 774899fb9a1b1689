/*
 * Checks that the game controller publishes the table's testing flag as static state, and that the
 * default table has it off.
 */
using Heist.Engine.Core;

namespace Heist.Game.Tests;

public class GameControllerTests : GameTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_testing_flag_follows_the_game_table(bool testing)
    {
        var go = new GameObject("game");
        go.AddComponent(new GameController { gameConfig = new GameConfig { isTesting = testing } });

        // Adding the object to the active scene brings the controller to life, so its table must
        // already be set.
        World.Scenes.ActiveScene.Add(go);

        Assert.Equal(testing, GameController.IsTesting);
    }

    [Fact]
    public void The_shipped_table_is_not_a_testing_build()
    {
        Assert.False(new GameController().gameConfig.isTesting);
    }
}
