namespace Heist.Game.Tests.Services;

/// <summary>The platform controllers as the game starts them, over the real content tables.</summary>
public sealed class PlatformStartUpTests : ServicesGameTest
{
    [Fact]
    public void The_controllers_come_up_with_the_scenes_and_every_sound_of_the_table_plays()
    {
        World.Scenes.Register("LoadingScene", scene => PlatformControllers.AddLoading(scene));
        World.Scenes.Register("GameplayScene", PlatformControllers.AddGameplay);
        World.Scenes.Load("LoadingScene");
        Host.Step();
        NotificationController.Instance!.ManualInitialize();
        World.Scenes.Load("GameplayScene");
        Host.StepSeconds(1f);

        foreach (var name in Enum.GetValues<SoundName>())
        {
            SoundController.Instance!.PlayFX(name);
        }

        SoundController.Instance!.PlayBackground(SoundName.HomeBackgroundMusic);
        VibrationController.Instance!.HapticMedium();

        Assert.Equal(ConfigLibrary.Current.Notifications.channels.Count, Installed.Notifications.Scheduled.Count);
        Assert.NotNull(NotificationController.Instance);
        Assert.True(FirebaseController.Instance!.IsInitializedFirebaseApp);
        Assert.True(InternetController.Instance!.isConnected);
        Assert.True(Installed.Backend.IsInitialised);
        Assert.Null(ServicesController.Instance!.GoogleSignInUser);
        Assert.StartsWith("player_", Record.PlayerName, StringComparison.Ordinal);
        Assert.Equal(["SilentSignIn: Rejected: No earlier sign-in to resume on this profile."], Problems);
    }
}
