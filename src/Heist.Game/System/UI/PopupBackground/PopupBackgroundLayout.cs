using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>The home screen's backdrop: the night sky over the whole screen, catching every touch behind the home screen.</summary>
public static class PopupBackgroundLayout
{
    public static readonly Color Night = Color.FromHex("#1B1433");

    public static GameObject Build()
    {
        var ui = new UiBuilder();
        var popup = PopupFrame.Create(new PopupBackground());
        popup.background = ui.Image(popup, null, Night, "Sky").Fill().RectTransform;
        return popup.GameObject;
    }
}
