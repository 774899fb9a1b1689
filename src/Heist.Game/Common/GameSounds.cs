namespace Heist.Game;

/// <summary>Implemented by the sound controller: plays the game's sounds by name.</summary>
public interface ISoundPlayer
{
    void PlayFX(SoundName name);

    void PlayBackground(SoundName name);
}

/// <summary>Plays sounds through the live sound player; silent while there is none.</summary>
public static class GameSounds
{
    public static void PlayFX(SoundName name) => LiveControllers.Find<ISoundPlayer>()?.PlayFX(name);

    public static void PlayBackground(SoundName name) => LiveControllers.Find<ISoundPlayer>()?.PlayBackground(name);
}
