using System.Globalization;
using Heist.Engine;
using Heist.Engine.Core;
using Heist.Engine.Scenes;
using Heist.Game;

namespace Heist.Showcase.Levels;

/// <summary>
/// Scenes "level-0", "level-1", ... that play one map of the first area straight away with the keyboard,
/// on a fresh player record that is never saved: for looking at levels without the screens.
/// </summary>
internal static class LevelDemoScene
{
    public const string Prefix = "level-";

    public static void Register(World world)
    {
        foreach (var name in GamePrefabs.For(world).Names)
        {
            if (name.StartsWith(LevelPrefabs.Prefix + "Stage 0 - Map ", StringComparison.Ordinal)
                && int.TryParse(name.AsSpan(name.LastIndexOf(' ') + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var map))
            {
                world.Scenes.Register(Prefix + map.ToString(CultureInfo.InvariantCulture), scene => Build(scene, map));
            }
        }
    }

    private static void Build(Scene scene, int map)
    {
        Data.UseRecord(new PlayerData { IsFirstPlaying = false, CurrentMapIndex = map });
        var gameManager = GameplayControllers.Add(scene);
        var start = new GameObject("Level Demo");
        start.AddComponent(new StartMap { Manager = gameManager, Map = map });
        scene.Add(start);
    }

    /// <summary>Prepares and starts the map on the first frame, after the game flow's own routing.</summary>
    [ExecutionOrder(100)]
    private sealed class StartMap : Component
    {
        public GameManager? Manager;
        public int Map;

        protected override void Start()
        {
            Manager?.PrepareLevel(0, Map);
            Manager?.StartGame();
        }
    }
}
