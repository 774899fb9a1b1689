using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Text;

namespace Heist.Engine.UI;

/// <summary>
/// What the UI of one world needs from its host: the screen size in pixels, text measurement,
/// sprite sizes and the clipboard. Headless defaults stand until the host sets its own: a 1920x1080
/// screen, an estimating text measurer, no sprite sizes and a clipboard in memory. Each world has
/// its own context in its registry, so a new world starts from the defaults.
/// </summary>
public sealed class UiContext
{
    private Vector2 _screenSize = new(1920f, 1080f);

    public static UiContext Of(World world) => world.Services.GetOrAdd(static _ => new UiContext());

    /// <summary>The context of a component's world.</summary>
    public static UiContext For(Component component) => Of(component.World);

    /// <summary>The size of the area the UI is drawn into, in pixels; sizes below one pixel are refused.</summary>
    public Vector2 ScreenSize
    {
        get => _screenSize;
        set
        {
            if (!(value.X >= 1f && value.Y >= 1f))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "A screen is at least one pixel wide and high.");
            }

            _screenSize = value;
        }
    }

    public ITextMeasurer TextMeasurer { get; set; } = new EstimatedTextMeasurer();

    public ISpriteMetrics Sprites { get; set; } = NoSpriteMetrics.Instance;

    public IClipboard Clipboard { get; set; } = new MemoryClipboard();

    /// <summary>The live canvases, in the order they were enabled; the draw order starts from them.</summary>
    internal List<Canvas> Canvases { get; } = new();
}
