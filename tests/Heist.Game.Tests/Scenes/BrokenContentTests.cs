/*
 * Starts the game's first scene on a temporary content folder and checks what happens when a file
 * in it is broken or missing. The constructors create the folder and copy in the few files the
 * game needs; a test then damages one file, removes the whole folder or adds a broken optional
 * table before loading the scene. Needed content must lead to a screen that names the problem and
 * leaves the save alone, while an optional table only costs a warning.
 */
using Heist.Engine.Assets;
using Heist.Engine.Logging;
using Heist.Engine.UI;

namespace Heist.Game.Tests.Scenes;

/// <summary>The first scene on a content folder of the test's own, holding just what the game cannot start without.</summary>
public sealed class BrokenContentTests : GameTest
{
    private const string TrainingLevel = "levels/Stage 0 - Map 0.json";

    private static readonly string[] s_needed = ["config/level.json", "config/map.json", "config/popups.json", TrainingLevel];

    private readonly string _content;

    /// <summary>
    /// The folder's path is needed both by the base constructor and by this class, so it is created
    /// here and handed on through the private constructor.
    /// </summary>
    public BrokenContentTests()
        : this(Directory.CreateTempSubdirectory("heist-content-").FullName)
    {
    }

    private BrokenContentTests(string content)
        : base(content)
    {
        _content = content;
        OnDispose(() =>
        {
            // One test deletes the folder itself, and deleting it a second time would throw.
            if (Directory.Exists(content))
            {
                Directory.Delete(content, recursive: true);
            }
        });
        var shipped = AssetStore.FindContentRoot();
        foreach (var path in s_needed)
        {
            // The paths hold a subfolder, which must exist before the copy. Creating one that is
            // already there does nothing, so the repeated config folder is no problem.
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(content, path))!);
            File.Copy(Path.Combine(shipped, path), Path.Combine(content, path));
        }
    }

    /// <summary>
    /// Each row gives the file, its new text and what the screen must say; a null text deletes the
    /// file. For text that cannot be read only the path is expected, while a missing file or a bad
    /// training level has its full message checked.
    /// </summary>
    public static TheoryData<string, string?, string> Broken => new()
    {
        { TrainingLevel, "{ \"timePlay\": ", TrainingLevel },
        { TrainingLevel, null, $"{TrainingLevel}: the file is missing" },
        { "config/level.json", "{ \"trainingLevel\": \"Stage 0 - Map 0\" }", "config/level.json: the training level \"Stage 0 - Map 0\" is not a level's template name" },
        { "config/level.json", "not json", "config/level.json" },
        { "config/map.json", "{ \"areaData\": 3 }", "config/map.json" },
        { "config/popups.json", null, "config/popups.json: the file is missing" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_broken_file_the_game_needs_brings_a_screen_that_names_it_and_the_save_stays_untouched(string path, string? text, string named)
    {
        if (text is null)
        {
            File.Delete(Path.Combine(_content, path));
        }
        else
        {
            File.WriteAllText(Path.Combine(_content, path), text);
        }

        AssertBrokenScreenNaming(named);
    }

    [Fact]
    public void A_missing_content_folder_brings_a_screen_that_names_it_and_the_save_stays_untouched()
    {
        Directory.Delete(_content, recursive: true);

        AssertBrokenScreenNaming($"The content folder {_content} is missing.");
    }

    [Fact]
    public void A_broken_table_the_game_runs_without_falls_back_to_its_defaults_with_a_warning()
    {
        // This table is not among the copied files, so writing it is what brings it into the
        // folder, cut off in the middle of its JSON.
        File.WriteAllText(Path.Combine(_content, "config/energy.json"), "{ \"maxEnergy\": ");
        var told = new List<(string Text, LogType Type)>();
        // The listener has to be in place before the scene loads, or a warning given during the
        // load would be missed.
        World.Logger.MessageReceived += (text, _, type) => told.Add((text, type));
        GameScenes.Register(World);

        World.Scenes.Load(LoadingScene.Name);

        Assert.Contains(World.Scenes.ActiveScene.RootObjects, go => go.Name == nameof(LoadingController));
        // A freshly made config carries the defaults, so the test keeps holding when the default
        // number changes.
        Assert.Equal(new EnergyConfig().maxEnergy, ConfigLibrary.For(World).Energy.maxEnergy);
        var (_, type) = Assert.Single(told, t => t.Text.StartsWith("config/energy.json: ", StringComparison.Ordinal));
        Assert.Equal(LogType.Warning, type);
    }

    /// <summary>
    /// Saves first so that there are bytes to compare, then loads the scene and waits one second
    /// longer than the loading lasts, to show that the game does not move on. The problem must
    /// appear both on the screen and among the logged problems.
    /// </summary>
    private void AssertBrokenScreenNaming(string named)
    {
        Data.SaveData();
        var saved = File.ReadAllBytes(SavePath);
        GameScenes.Register(World);

        World.Scenes.Load(LoadingScene.Name);
        Host.StepSeconds(GameScenes.LoadingSeconds + 1f);
        // Losing focus, pausing and quitting are moments at which a game may write its save, so
        // they are played through before the bytes are compared.
        World.NotifyFocus(false);
        World.NotifyPause(true);
        World.NotifyQuit();

        Assert.Equal(LoadingScene.Name, World.Scenes.ActiveScene.Name);
        var screen = Assert.Single(World.Scenes.ActiveScene.RootObjects, go => go.Name == nameof(BrokenContentScreen));
        Assert.Contains(named, screen.Transform.Find("Problems")!.GameObject.GetComponent<Label>()!.Text, StringComparison.Ordinal);
        Assert.Contains(Problems, p => p.StartsWith($"{BrokenContentScreen.Title}: ", StringComparison.Ordinal) && p.Contains(named, StringComparison.Ordinal));
        Assert.Equal(saved, File.ReadAllBytes(SavePath));
    }
}
