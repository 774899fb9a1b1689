/*
 * Fills a card with three fixed rows of text: inline tags for colour, size and sprites, then named
 * styles, then an overlong sentence. Nothing is kept or updated after Build returns.
 */
using Heist.Engine.UI;

namespace Heist.Showcase.Gallery;

/// <summary>Rich text with colours, sizes and inline sprites, the text styles, and a long line cut with an ellipsis.</summary>
internal static class TextCard
{
    public static void Build(GalleryKit kit, RectTransform content)
    {
        kit.Text(content, "<color=#FFC94A>1,250</color> <sprite name=gold>  <color=#8FE3FF>36</color> <sprite name=diamond>  <b>28</b><size=70%>/30</size> <sprite name=energy>", 32f, 0f, 0f, 413f, 46f);

        kit.Text(content, "Outline", 30f, 0f, 56f, 120f, 44f).StyleName = "Outline";
        kit.Text(content, "Shadow", 30f, 132f, 56f, 120f, 44f).StyleName = "Shadow";
        var title = kit.Text(content, "TITLE", 36f, 262f, 52f, 151f, 50f, color: GalleryLooks.Gold);
        title.StyleName = kit.Theme.TitleStyle;

        // The box is 413 by 70 at font size 26, too small for the whole sentence, which is what
        // brings out the ellipsis set below.
        var story = kit.Text(content, "The crew slips past the sleeping guard, cracks the old vault and rolls away with the diamonds before dawn breaks over the town.", 26f, 0f, 110f, 413f, 70f, Alignment.UpperLeft, kit.Theme.Colors.TextMuted);
        story.Overflow = TextOverflow.Ellipsis;
    }
}
