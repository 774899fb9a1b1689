using System.Globalization;
using Heist.Engine;
using Heist.Engine.Core;
using Heist.Engine.Scenes;
using Heist.Game;

namespace Heist.Showcase.Levels;

/// <summary>
/// Scenes "level-0", "level-1", ... (the first area) and "level-1-1", ... (area 1 on) that play one map straight away with the keyboard,
/// on a fresh player record that is never saved: for looking at levels without the screens.
/// </summary>
internal static class LevelDemoScene
{
    public const string Prefix = "level-";

    public static void Register(World world)
    {
        foreach (var name in GamePrefabs.For(world).Names)
        {
            if (Parse(name) is var (area, map))
            {
                var scene = area == 0 ? $"{Prefix}{map}" : $"{Prefix}{area}-{map}";
                world.Scenes.Register(scene, s => Build(s, area, map));
            }
        }
    }

    /// <summary>The area and map of a "Levels/Stage a - Map m" template; null for any other name.</summary>
    private static (int Area, int Map)? Parse(string name)
    {
        var stage = LevelPrefabs.Prefix + "Stage ";
        var parts = name.StartsWith(stage, StringComparison.Ordinal) ? name[stage.Length..].Split(" - Map ") : [];
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var area)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var map)
            ? (area, map) : null;
    }

    private static void Build(Scene scene, int area, int map)
    {
        Data.UseRecord(new PlayerData { IsFirstPlaying = false, CurrentAreaIndex = area, CurrentMapIndex = map });
        var gameManager = GameplayControllers.Add(scene);
        var start = new GameObject("Level Demo");
        start.AddComponent(new StartMap { Manager = gameManager, Area = area, Map = map });
        scene.Add(start);
    }

    /// <summary>Prepares and starts the map on the first frame, after the game flow's own routing.</summary>
    [ExecutionOrder(100)]
    private sealed class StartMap : Component
    {
        public GameManager? Manager;
        public int Area;
        public int Map;

        protected override void Start()
        {
            Manager?.PrepareLevel(Area, Map);
            Manager?.StartGame();
        }
    }
}
