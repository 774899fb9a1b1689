namespace Heist.Engine.UI;

/// <summary>Where graphics may draw, so that a masked subtree lying wholly outside its masks can be skipped.</summary>
public interface IUiDrawnArea
{
    /// <summary>Where <paramref name="graphic"/> may draw, in its local units (y up); none when it may draw anywhere.</summary>
    UiRect? AreaOf(Graphic graphic);

    /// <summary>A number that changes whenever the area changes for a reason its rectangle, components and layout marks do not tell (a label's alignment).</summary>
    int LookOf(Graphic graphic);
}
