namespace Heist.Game;

/// <summary>An effect by name and the templates it may spawn, one at random.</summary>
public sealed class VisualEffectData
{
    public EffectName name;

    public List<string> effects = new();
}

/// <summary>The visual effects.</summary>
public sealed class VisualEffectConfig
{
    public List<VisualEffectData> visualEffectData = new();

    public VisualEffectData? GetVisualEffectData(EffectName name) => visualEffectData.Find(d => d.name == name);
}
