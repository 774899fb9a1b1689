using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Showcase.Gallery;

/// <summary>
/// What the gallery's cards are made of: the theme's builder, cards with a header plate, captions
/// and icons, all placed by their top left in their parent (x right, y down, canvas units).
/// </summary>
internal sealed class GalleryKit(UiBuilder ui)
{
    public const float CaptionSize = 24f;
    private const float HeaderHeight = 52f;

    public UiBuilder Ui { get; } = ui;

    public UiTheme Theme => Ui.Theme;

    /// <summary>Places a component's rectangle by its top left corner in its parent.</summary>
    public static T Place<T>(T component, float x, float y, float width, float height)
        where T : Component
        => component.Anchor(AnchorPreset.TopLeft).Sized(width, height).At(x, -y);

    /// <summary>Places a component's rectangle by its centre, its pivot, in its parent: it turns and scales about its middle.</summary>
    public static T PlaceAround<T>(T component, float x, float y, float width, float height)
        where T : Component
        => component.Anchor(AnchorPreset.TopLeft).Pivoted(0.5f, 0.5f).Sized(width, height).At(x, -y);

    /// <summary>A dark card with a header plate holding an icon and a title; returns the area below the header.</summary>
    public RectTransform Card(Component canvas, string title, string icon, float left, float top, float width, float height)
    {
        var card = Place(Ui.Panel(canvas, name: title), left, top, width, height);
        var header = Place(Ui.Panel(card, Theme.Sprites.Header, "Header"), 12f, 10f, width - 24f, HeaderHeight);
        header.RaycastTarget = false;
        Icon(header, icon, 10f, 6f, HeaderHeight - 12f);
        var name = Ui.Label(header, title, 30f, alignment: Alignment.MiddleLeft, name: "Title").Fill(HeaderHeight + 8f, 0f, 12f, 4f);
        name.StyleName = "OutlineShadow";
        return Place(Ui.Rect(card, "Content"), 20f, HeaderHeight + 22f, width - 40f, height - HeaderHeight - 38f);
    }

    public Label Caption(Component parent, string text, float x, float y, float width, float height, Alignment alignment = Alignment.MiddleLeft)
        => Place(Ui.Label(parent, text, CaptionSize, Theme.Colors.TextMuted, alignment, name: "Caption"), x, y, width, height);

    /// <summary>An image that lets pointers through to what is behind it.</summary>
    public Image Icon(Component parent, string sprite, float x, float y, float size)
    {
        var image = Place(Ui.Image(parent, sprite, name: sprite), x, y, size, size);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A label at a place in its parent.</summary>
    public Label Text(Component parent, string text, float size, float x, float y, float width, float height, Alignment alignment = Alignment.MiddleLeft, Color? color = null)
        => Place(Ui.Label(parent, text, size, color, alignment), x, y, width, height);
}
