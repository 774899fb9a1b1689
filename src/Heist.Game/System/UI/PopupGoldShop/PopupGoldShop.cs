namespace Heist.Game;

/// <summary>The gold shop, opened from its bar of the top bar; its offers come with the small shops.</summary>
public sealed class PopupGoldShop : Popup;
