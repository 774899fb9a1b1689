using Heist.Engine.Core;

namespace Heist.Game;

/// <summary>An effect by name and the templates it may spawn, one at random.</summary>
public sealed class VisualEffectData
{
    public EffectName name;

    public List<string> effects = new();

    /// <summary>Any template, each as likely; none when there is none.</summary>
    public string? GetRandomEffect(GameRandom? random = null) => effects.Count == 0 ? null : effects[RandomSource.Or(random).Range(0, effects.Count)];
}

/// <summary>The visual effects.</summary>
public sealed class VisualEffectConfig
{
    public List<VisualEffectData> visualEffectData = new();

    public VisualEffectData? GetVisualEffectData(EffectName name) => visualEffectData.Find(d => d.name == name);
}
