namespace Heist.Game;

/// <summary>How a button shows that it is disabled.</summary>
public enum ButtonDisableType
{
    None = 0,
    Color = 1,
    Sprite = 2,

    /// <summary>A sprite look, such as the grey copy.</summary>
    Material = 3,
}
