using System.Numerics;
using Heist.Engine.Input;

namespace Heist.Game.Tests.Gameplay;

/// <summary>
/// The gameplay controllers in a headless world, with recording stand-ins for the screens, the display
/// and the services; plays levels through the real loop with scripted keys.
/// </summary>
public abstract class LevelTest : GameTest
{
    protected LevelTest()
    {
        Spawn(new RecordingServices(Journal));
        Screens = Spawn(new RecordingScreens(Journal));
        Display = Spawn(new RecordingDisplay());
        Data.PlayerData.IsFirstPlaying = false;
        Data.PlayerData.CurrentMapIndex = 5;
        Manager = GameplayControllers.Add(World.Scenes.ActiveScene);
        OnDispose(ClearStatics);
    }

    protected List<string> Journal { get; } = new();

    protected RecordingScreens Screens { get; }

    protected RecordingDisplay Display { get; }

    protected GameManager Manager { get; }

    protected Level Level => LevelController.Instance!.currentLevel!;

    protected Player Thief => Level.Player!;

    protected Car Car => Level.Car!;

    protected float ThiefX => Thief.Transform.Position.X;

    /// <summary>Prepares and starts a map of the first area, then plays until its intro is over.</summary>
    protected Level Play(int map)
    {
        Host.Step();
        Manager.PrepareLevel(0, map);
        Manager.StartGame();
        Assert.True(Host.StepUntil(() => Manager.gameState == GameState.PlayingGame, 600), "the intro never ended");
        return Level;
    }

    /// <summary>Holds the key for a number of frames, then lets go of it.</summary>
    protected void Hold(Key key, int frames)
    {
        World.Input.PressKey(key);
        Host.Step(frames);
        World.Input.ReleaseKey(key);
        Host.Step();
    }

    protected void Press(Key key) => Hold(key, 1);

    /// <summary>Walks the thief until it is within <paramref name="tolerance"/> of x; false when it does not get there.</summary>
    protected bool WalkTo(float x, float tolerance = 0.3f, int maxFrames = 900)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            var dx = x - ThiefX;
            if (MathF.Abs(dx) <= tolerance)
            {
                World.Input.ReleaseKey(Key.Right);
                World.Input.ReleaseKey(Key.Left);
                Host.Step();
                return true;
            }

            World.Input.ReleaseKey(dx > 0 ? Key.Left : Key.Right);
            World.Input.PressKey(dx > 0 ? Key.Right : Key.Left);
            Host.Step();
        }

        World.Input.ReleaseKey(Key.Right);
        World.Input.ReleaseKey(Key.Left);
        Host.Step();
        return false;
    }

    protected static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    private static void ClearStatics()
    {
        WorldController.CurrentSelectedAreaIndex = 0;
        WorldController.CurrentSelectedMapIndex = 0;
    }
}
