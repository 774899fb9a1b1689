using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>The curtain: a night-blue sheet over everything with the thief's mask and the getaway van in its middle.</summary>
public static class PopupTransitionLayout
{
    public static GameObject Build()
    {
        var ui = new UiBuilder();
        var popup = PopupFrame.Create(new PopupTransition());
        var sheet = ui.Image(popup, null, PopupBackgroundLayout.Night, "Curtain").Fill();
        var group = sheet.GameObject.AddComponent(new CanvasGroup());
        ui.Image(sheet, "car/Van", name: "Van").Sized(420f, 220f).At(0f, -40f).PreserveAspect = true;
        ui.Image(sheet, "mask/PaperBag", name: "Mask").Sized(160f, 160f).At(0f, 150f).PreserveAspect = true;
        popup.curtain = group;
        return popup.GameObject;
    }
}
