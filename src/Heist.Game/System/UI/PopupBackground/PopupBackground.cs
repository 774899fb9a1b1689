namespace Heist.Game;

/// <summary>The home screen's backdrop, shown without animation beneath it.</summary>
public sealed class PopupBackground : Popup;
