namespace Heist.Engine.UI;

/// <summary>
/// Where graphics may draw, so that a masked subtree lying wholly outside its masks can be skipped.
/// An area may change only with what marks the graphic's subtree changed: its rectangle, its
/// components, its layout or its look (see <see cref="Transform.SubtreeVersion"/>).
/// </summary>
public interface IUiDrawnArea
{
    /// <summary>Where <paramref name="graphic"/> may draw, in its local units (y up); none when it may draw anywhere.</summary>
    UiRect? AreaOf(Graphic graphic);
}
