using Heist.Engine.Logging;
using Heist.Engine.Rendering;
using Heist.Engine.Text;

namespace Heist.Desktop.Rendering.Text;

/// <summary>
/// The sprites of rich-text sprite tags: &lt;sprite name=gold&gt; is the sprite "gold", else the icon
/// "icon/gold". A tag by index has no sprite table to look in; it is logged once and draws nothing.
/// </summary>
internal sealed class InlineSprites(SpriteLibrary sprites)
{
    public const string IconPrefix = "icon/";

    private readonly HashSet<int> _reportedIndices = new();

    public Sprite? Resolve(TextRun run)
    {
        if (run.SpriteName is { } name)
        {
            return sprites.Find(name) ?? sprites.Find(IconPrefix + name) ?? sprites.Get(name);
        }

        if (_reportedIndices.Add(run.SpriteIndex))
        {
            Log.Warning($"Inline sprite {run.SpriteIndex} is asked for by index; only sprites by name are drawn.");
        }

        return null;
    }
}
