namespace Heist.Engine.Text;

public enum TextRunKind
{
    Text = 0,
    Sprite = 1,
    LineBreak = 2,
}

/// <summary>
/// One piece of a label with one look: text without tags or line breaks, an inline sprite (by
/// name, or by index when the name is none), or a line break.
/// </summary>
public readonly record struct TextRun(TextRunKind Kind, string Text, RunStyle Style, string? SpriteName = null, int SpriteIndex = -1);
