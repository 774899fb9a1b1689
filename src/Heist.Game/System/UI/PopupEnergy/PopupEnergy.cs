namespace Heist.Game;

/// <summary>The energy shop, opened from its bar of the top bar; its offers come with the small shops.</summary>
public sealed class PopupEnergy : Popup;
