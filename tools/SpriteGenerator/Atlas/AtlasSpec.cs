namespace Heist.SpriteGenerator.Atlas;

/// <summary>A named atlas and the sprites it holds.</summary>
public sealed record AtlasSpec(string Name, IReadOnlyList<SpriteSpec> Sprites);
