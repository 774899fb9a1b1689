/*
 * Runs the start-up path from the loading scene to the gameplay scene and then uses sounds,
 * haptics and level reports through their static entry points. The order matters: the recording
 * audio backend and both scene set-ups are in place before the first load, and a frame runs before
 * NotificationController.Instance is used. The results are read from the recorded voices, the
 * analytics file, the installed services and the logged problems.
 */
using System.Text.Json;
using Heist.Engine.Audio;
using Heist.Engine.Tests.Audio;

namespace Heist.Game.Tests.Services;

/// <summary>The platform controllers as the game starts them, over the real content tables, reached through the game's seams.</summary>
public sealed class PlatformStartUpTests : ServicesGameTest
{
    [Fact]
    public void The_controllers_come_up_with_the_scenes_and_serve_every_sound_and_level_report()
    {
        var speaker = new RecordingBackend();
        World.Audio.UseBackend(speaker);
        World.Scenes.Register("LoadingScene", scene => PlatformControllers.AddLoading(scene));
        World.Scenes.Register("GameplayScene", PlatformControllers.AddGameplay);
        World.Scenes.Load("LoadingScene");
        Host.Step();
        NotificationController.Instance!.ManualInitialize();
        World.Scenes.Load("GameplayScene");
        // Gives the sign-in attempt, the backend's start and the first connectivity probe the
        // frames their answers need.
        Host.StepSeconds(1f);

        var sounds = Enum.GetValues<SoundName>();
        foreach (var name in sounds)
        {
            GameSounds.PlayFX(name);
        }

        GameSounds.PlayBackground(SoundName.HomeBackgroundMusic);
        GameHaptics.Medium();
        LevelTracking.Start("Stage 0 - Map 1");

        // One voice for each effect and one more for the music, so a sound without a clip in the
        // content tables would make the count fall short.
        Assert.Equal(sounds.Length + 1, speaker.Voices.Count);
        Assert.Equal(["login", "start_level", "first_start_level"], Events());
        // Holds while each channel in the content has a notification and no two chosen ones share
        // an id.
        Assert.Equal(ConfigLibrary.Current.Notifications.channels.Count, Installed.Notifications.Scheduled.Count);
        Assert.True(InternetController.Instance!.isConnected);
        Assert.True(Installed.Backend.IsInitialised);
        Assert.Null(ServicesController.Instance!.GoogleSignInUser);
        Assert.StartsWith("player_", Record.PlayerName, StringComparison.Ordinal);
        Assert.Equal(["SilentSignIn: Rejected: No earlier sign-in to resume on this profile."], Problems);
    }

    private IEnumerable<string> Events() => File.ReadAllLines(Path.Combine(DataDirectory, "analytics.jsonl")).Select(line =>
    {
        using var json = JsonDocument.Parse(line);
        return json.RootElement.GetProperty("name").GetString()!;
    });
}
