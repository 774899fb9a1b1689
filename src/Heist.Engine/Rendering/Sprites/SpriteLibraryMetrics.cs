using System.Numerics;
using Heist.Engine.UI;

namespace Heist.Engine.Rendering;

/// <summary>The UI's sprite sizes and nine-slice borders, in pixels, from a sprite library; a missing name is logged once.</summary>
public sealed class SpriteLibraryMetrics(SpriteLibrary sprites) : ISpriteMetrics
{
    public bool TryGet(string name, out SpriteMetrics metrics)
    {
        metrics = default;
        if (sprites.Get(name) is not { } sprite)
        {
            return false;
        }

        metrics = new SpriteMetrics(new Vector2(sprite.Rect.Width, sprite.Rect.Height), sprite.Border);
        return true;
    }
}
