using Heist.Engine;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>The picture, translated name and description of a good on a purchase dialog.</summary>
public static class GoodTexts
{
    public static void Show(World world, Image? icon, string sprite, Label? name, string nameTerm, Label? description, string descriptionText)
    {
        if (icon is not null)
        {
            icon.Sprite = sprite;
        }

        if (name is not null)
        {
            name.Text = ScreenKit.Text(world, nameTerm);
        }

        if (description is not null)
        {
            description.Text = descriptionText;
        }
    }
}
