using Heist.Engine;

namespace Heist.Game;

/// <summary>Registers the game's own scenes: the loading scene, which leads into the gameplay scene.</summary>
public static class GameScenes
{
    public const float LoadingSeconds = 5f;

    /// <summary>
    /// Registers both scenes; <paramref name="testing"/> makes a testing build, and with
    /// <paramref name="showScreen"/> the loading is instant and that screen opens after start-up.
    /// </summary>
    public static void Register(World world, bool testing = false, string? showScreen = null)
    {
        world.Scenes.Register(LoadingScene.Name, LoadingScene.Builder(showScreen is null ? LoadingSeconds : 0f));
        world.Scenes.Register(GameplayScene.Name, scene =>
        {
            GameplayScene.Build(scene, testing);
            if (showScreen is not null)
            {
                scene.Create(nameof(ScreenOpener)).AddComponent(new ScreenOpener { screen = showScreen });
            }
        });
    }
}
