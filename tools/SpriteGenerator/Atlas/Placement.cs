namespace Heist.SpriteGenerator.Atlas;

/// <summary>Where a sprite's pixels sit inside the atlas (top-left origin, padding excluded).</summary>
public readonly record struct Placement(SpriteDefinition Sprite, int X, int Y);
