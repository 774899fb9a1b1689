using Heist.Engine.Scenes;

namespace Heist.Game;

/// <summary>
/// Adds the platform services' long-lived controllers to a scene, each on an object of its own. They
/// reach the services that <see cref="GameServices.StartLocal"/> installed before the first scene loaded.
/// </summary>
public static class PlatformControllers
{
    /// <summary>The gameplay scene's: sound, haptics, analytics and remote values, online services, connectivity.</summary>
    public static void AddGameplay(Scene scene)
    {
        scene.Create(nameof(SoundController)).AddComponent(new SoundController());
        scene.Create(nameof(VibrationController)).AddComponent(new VibrationController());
        scene.Create(nameof(FirebaseController)).AddComponent(new FirebaseController());
        scene.Create(nameof(ServicesController)).AddComponent(new ServicesController());
        scene.Create(nameof(InternetController)).AddComponent(new InternetController());
    }

    /// <summary>The loading scene's notification controller, which lives on into the gameplay scene.</summary>
    public static NotificationController AddLoading(Scene scene)
        => scene.Create(nameof(NotificationController)).AddComponent(new NotificationController());
}
