using Heist.Engine;
using Heist.Engine.Core;

namespace Heist.Game;

/// <summary>Implemented by the sound controller: plays the game's sounds by name.</summary>
[Role]
public interface ISoundPlayer
{
    void PlayFX(SoundName name);

    void PlayBackground(SoundName name);
}

/// <summary>Plays sounds through the live sound player; silent while there is none.</summary>
public static class GameSounds
{
    public static void PlayFX(SoundName name) => World.Current?.Services.Find<ISoundPlayer>()?.PlayFX(name);

    public static void PlayBackground(SoundName name) => World.Current?.Services.Find<ISoundPlayer>()?.PlayBackground(name);
}
