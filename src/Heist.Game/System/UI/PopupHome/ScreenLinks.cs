using Heist.Engine.Logging;

namespace Heist.Game;

/// <summary>Opens a screen named in the popup list by its type name; a screen that is not built yet is logged and nothing opens.</summary>
public static class ScreenLinks
{
    public static Popup? Find(string typeName)
    {
        if (PopupController.Instance is not { } controller)
        {
            return null;
        }

        foreach (var popup in controller.Popups)
        {
            if (popup.GetType().Name == typeName)
            {
                return popup;
            }
        }

        return null;
    }

    public static void Open(string typeName, PopupAnimation animation)
    {
        if (Find(typeName) is not { } popup)
        {
            Log.Warning($"The {typeName} screen is not in the game yet; nothing opens.");
            return;
        }

        if (!popup.IsShown)
        {
            popup.Show(animation);
        }
    }
}
