namespace Heist.Engine.UI;

public enum TextureWrap
{
    Clamp,
    Repeat,
}

/// <summary>
/// A whole texture (by content name) shown through a UV rectangle: (0, 0, 1, 1) shows it once,
/// a larger or moving rectangle with <see cref="TextureWrap.Repeat"/> tiles or drifts it.
/// </summary>
public sealed class RawImage : Graphic
{
    public string? Texture { get; set; }

    public UiRect UvRect { get; set; } = new(0f, 0f, 1f, 1f);

    public TextureWrap Wrap { get; set; }
}
