namespace Heist.SpriteGenerator.Atlas;

/// <summary>A named atlas and the sprites it holds.</summary>
public sealed record AtlasDefinition(string Name, IReadOnlyList<SpriteDefinition> Sprites);
