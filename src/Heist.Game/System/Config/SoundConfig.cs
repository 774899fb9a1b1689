using Heist.Engine.Core;

namespace Heist.Game;

/// <summary>A sound the game plays by name.</summary>
public sealed class SoundData
{
    public SoundName name;

    /// <summary>Seconds before the same sound may start again.</summary>
    public float delayTime;

    /// <summary>Content paths of the clips ("sounds/click_button.wav"); one is played at random.</summary>
    public List<string> clips = new();

    /// <summary>Any clip, each as likely; none when there is none.</summary>
    public string? GetRandomAudioClip(GameRandom? random = null) => clips.Count == 0 ? null : clips[RandomSource.Or(random).Range(0, clips.Count)];
}

/// <summary>The sound table.</summary>
public sealed class SoundConfig
{
    public List<SoundData> soundData = new();

    public SoundData? GetSoundDataByType(SoundName name) => soundData.Find(d => d.name == name);

    public bool IsItemExistedBySoundType(SoundName name) => soundData.Exists(d => d.name == name);

    /// <summary>Table upkeep: adds an empty entry for every sound without one, then keeps the first entry of each sound.</summary>
    public void UpdateSoundData()
    {
        foreach (var name in Enum.GetValues<SoundName>())
        {
            if (!IsItemExistedBySoundType(name))
            {
                soundData.Add(new SoundData { name = name });
            }
        }

        var seen = new HashSet<SoundName>();
        soundData.RemoveAll(d => !seen.Add(d.name));
    }
}
