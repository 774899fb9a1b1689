namespace Heist.Engine.Animation;

/// <summary>What a slot shows: a sprite by name, placed relative to the slot's bone. Drawn by the renderer.</summary>
public sealed record Attachment(
    string Sprite,
    float X = 0f,
    float Y = 0f,
    float Rotation = 0f,
    float ScaleX = 1f,
    float ScaleY = 1f);
