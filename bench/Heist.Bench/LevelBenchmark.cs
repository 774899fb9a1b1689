using Heist.Engine.Hosting;
using Heist.Engine.Input;
using Heist.Engine.Storage;
using Heist.Game;

namespace Heist.Bench;

/// <summary>
/// Headless frame cost of the busiest level, the farmer's barn, in steady play: the gameplay
/// controllers and the level running their per-frame and physics steps while the thief runs back and
/// forth across the barn carrying loot. Prints the median frame time, its share of the 60 fps budget
/// and the bytes allocated per frame.
/// </summary>
internal static class LevelBenchmark
{
    private const int Area = 0;
    private const int Map = 2;
    private const int FramesPerRun = 150;

    public static void Run()
    {
        using var host = new HeadlessHost(logToConsole: false);
        ScratchFolder.Use(folder => Measure(host, folder));
    }

    private static void Measure(HeadlessHost host, DataFolder folder)
    {
        Data.UseFolder(folder);
        Data.LoadData();
        var record = Data.PlayerData;
        record.IsFirstPlaying = false;
        record.CurrentMapIndex = Map;
        var gameManager = GameplayControllers.Add(host.World.Scenes.ActiveScene);
        host.Step();
        gameManager.PrepareLevel(Area, Map);
        gameManager.StartGame();
        host.StepUntil(() => gameManager.gameState == GameState.PlayingGame);
        var level = LevelController.Instance!.currentLevel!;
        level.StopTime = true;
        var input = host.World.Input;
        PickUpLoot(host, level.Player!);

        var frame = 0;
        void PlayFrame()
        {
            var right = frame++ / FramesPerRun % 2 == 0;
            input.ReleaseKey(right ? Key.Left : Key.Right);
            input.PressKey(right ? Key.Right : Key.Left);
            host.Step();
        }

        FrameSampler.Run("level_", $"level=Stage {Area} - Map {Map}", PlayFrame);
    }

    /// <summary>Walks the thief right until loot is in reach and grabs it; says so when none is found.</summary>
    private static void PickUpLoot(HeadlessHost host, Player thief)
    {
        var input = host.World.Input;
        input.PressKey(Key.Right);
        host.StepUntil(() => thief.GrabbableObjects.Count > 0, 600);
        input.ReleaseKey(Key.Right);
        thief.GrabAndDropObject();
        if (thief.CurrentGrabbedObject is null)
        {
            Console.Error.WriteLine("The level bench found no loot to carry; it measures the thief running empty-handed.");
        }
    }
}
