namespace Heist.Engine.UI;

/// <summary>Where pointers can hit graphics: their rectangles, whatever they draw.</summary>
internal sealed class UiHitAreas : IUiDrawnArea
{
    public UiRect? AreaOf(Graphic graphic) => graphic.RectTransform.Rect;
}
