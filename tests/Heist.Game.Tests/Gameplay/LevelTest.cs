using System.Globalization;
using System.Numerics;
using Heist.Engine.Input;

namespace Heist.Game.Tests.Gameplay;

/// <summary>
/// The gameplay controllers in a headless world, with recording stand-ins for the screens, the display
/// and the services. Levels come from content or are written inline in the level document format
/// ("Stage 9 - Map n"); they are played through the real loop with scripted keys.
/// </summary>
public abstract class LevelTest : GameTest
{
    public const int TestArea = 9;

    /// <summary>Intros that end almost at once, for levels written in tests.</summary>
    protected const string QuickIntros = """
        "introduction_1": { "duration": 0.05 }, "introduction_2": { "duration": 0.05 },
        "happyEnding": { "duration": 0.5 }, "sadEnding": { "duration": 0.5 }
        """;

    protected const string FlatGround = """{ "template": "Scenery/SolidShape", "at": [0, -0.5], "size": [200, 1] }""";

    private GameManager? _manager;

    protected LevelTest()
    {
        Spawn(new RecordingServices(Journal));
        Screens = Spawn(new RecordingScreens(Journal));
        Display = Spawn(new RecordingDisplay());
        Record.IsFirstPlaying = false;
        Record.CurrentMapIndex = 5;
        OnDispose(static () =>
        {
            WorldController.CurrentSelectedAreaIndex = 0;
            WorldController.CurrentSelectedMapIndex = 0;
        });
    }

    protected List<string> Journal { get; } = new();

    protected RecordingScreens Screens { get; }

    protected RecordingDisplay Display { get; }

    protected static PlayerData Record => Data.PlayerData;

    /// <summary>The game flow; the gameplay controllers start the first time it is asked for.</summary>
    protected GameManager Manager => _manager ??= GameplayControllers.Add(World.Scenes.ActiveScene);

    protected Level Level => LevelController.Instance!.currentLevel!;

    protected Player Thief => Level.Player!;

    protected Car Car => Level.Car!;

    protected float ThiefX => Thief.Transform.Position.X;

    /// <summary>Registers "Levels/Stage 9 - Map <paramref name="map"/>" from its level fields and placed objects.</summary>
    protected void RegisterLevel(int map, string levelFields, params string[] objects) => RegisterLevel(TestArea, map, levelFields, objects);

    protected void RegisterLevel(int area, int map, string levelFields, params string[] objects)
    {
        var name = string.Format(CultureInfo.InvariantCulture, LevelController.LevelName, area, map);
        var json = $$"""{ "level": { {{levelFields}} }, "objects": [ {{string.Join(",", objects)}} ], "timelines": { {{QuickIntros}} } }""";
        LevelPrefabs.Register(World, name, name, () => LevelPrefabs.Parse(json, name));
    }

    /// <summary>A placed template as a document entry.</summary>
    protected static string Place(string template, float x, float y, string? id = null, string? set = null)
        => $$"""{ {{(id is null ? "" : $"\"id\": \"{id}\",")}} "template": "{{template}}", "at": [{{F(x)}}, {{F(y)}}] {{(set is null ? "" : $", \"set\": {{{set}}}")}} }""";

    protected static string ThiefAt(float x) => Place("Gameplay/Thief", x, 0.85f, "thief");

    protected static string CarAt(float x) => Place("Gameplay/Car", x, 0f, "car");

    protected static string CameraAt(float x) => Place("Gameplay/CameraGameplay", x, 3f, "camera");

    /// <summary>Prepares and starts a map, then plays until its intro is over.</summary>
    protected Level Play(int map, int area = TestArea)
    {
        _ = Manager;
        Host.Step();
        Manager.PrepareLevel(area, map);
        Manager.StartGame();
        Assert.True(Host.StepUntil(() => Manager.gameState == GameState.PlayingGame, 600), "the intro never ended");
        return Level;
    }

    /// <summary>Holds a key for a number of frames, then lets go of it.</summary>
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
        var arrived = false;
        for (var i = 0; i < maxFrames && !arrived; i++)
        {
            var dx = x - ThiefX;
            arrived = MathF.Abs(dx) <= tolerance;
            World.Input.ReleaseKey(dx > 0 ? Key.Left : Key.Right);
            if (!arrived)
            {
                World.Input.PressKey(dx > 0 ? Key.Right : Key.Left);
            }

            Host.Step();
        }

        World.Input.ReleaseKey(Key.Right);
        World.Input.ReleaseKey(Key.Left);
        Host.Step();
        return arrived;
    }

    /// <summary>Jumps from beside the car onto its cab roof.</summary>
    protected bool ClimbOntoCar()
    {
        WalkTo(Car.Transform.Position.X + 1.4f, 0.2f);
        World.Input.PressKey(Key.Left);
        Press(Key.Space);
        Host.Step(40);
        World.Input.ReleaseKey(Key.Left);
        return Host.StepUntil(() => Thief.IsOnCar && Thief.IsGrounded, 120);
    }

    /// <summary>With the target met, climbs onto the car and presses Go: the map is won.</summary>
    protected void LeaveFromRoof()
    {
        Assert.True(Level.IsAchieveTarget, $"{Level.GoldCollect} of {Level.targetGold} gold");
        Assert.True(ClimbOntoCar(), $"the thief at {Thief.Transform.Position} is not on the car with {Level.TimePlayCounter:0.0} s left");
        Press(Key.Enter);
        Host.StepSeconds(3f);

        Assert.Equal(GameState.WinGame, Manager.gameState);
    }

    /// <summary>Walks the thief into the map's guard (or blacksmith): he is caught and the map stays locked.</summary>
    protected void WalkIntoGuardAndGetArrested()
    {
        var guard = Level.GameObject.GetComponentInChildren<NPC_Blacksmith>()!;

        WalkTo(guard.Transform.Position.X, 0.2f);
        Host.StepSeconds(4.1f);

        Assert.Equal(GameState.LoseGame, Manager.gameState);
        Assert.Equal("surrender", Thief.skeletonAnimation!.CurrentAnimationName);
        Assert.Equal("screens show Lose", Journal[^1]);
        Assert.Empty(Record.UnlockedMaps);
    }

    protected static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    private static string F(float value) => value.ToString(CultureInfo.InvariantCulture);
}
