namespace Heist.Game;

/// <summary>The diamond shop, opened from its bar of the top bar; its offers come with the small shops.</summary>
public sealed class PopupDiamondShop : Popup;
