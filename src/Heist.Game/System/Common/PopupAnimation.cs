namespace Heist.Game;

/// <summary>How a screen shows and hides.</summary>
public enum PopupAnimation
{
    None = 0,
    ScaleFade = 1,
    ScaleFade2 = 2,
    FadeOnly = 3,
}
