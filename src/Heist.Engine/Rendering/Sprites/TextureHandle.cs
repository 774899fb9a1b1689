namespace Heist.Engine.Rendering;

/// <summary>A texture by its content path ("sprites/ui.png"); the renderer loads it on first use.</summary>
public readonly record struct TextureHandle(string Path);
