using System.Numerics;
using Heist.Engine.Rendering;

namespace Heist.Engine.UI;

/// <summary>The sizes of sprites by name, in pixels, as the host's atlases know them.</summary>
public interface ISpriteMetrics
{
    bool TryGet(string name, out SpriteMetrics metrics);
}

/// <summary>A sprite's size and the borders that a sliced image keeps unstretched, in pixels.</summary>
public readonly record struct SpriteMetrics(Vector2 Size, SpriteBorder Border);

/// <summary>Knows no sprite: images have no native size until the host plugs its atlases in.</summary>
internal sealed class NoSpriteMetrics : ISpriteMetrics
{
    public static readonly NoSpriteMetrics Instance = new();

    public bool TryGet(string name, out SpriteMetrics metrics)
    {
        metrics = default;
        return false;
    }
}
