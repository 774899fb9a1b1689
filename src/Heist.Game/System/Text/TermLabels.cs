using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>Puts a term on the labels the screen kit makes (a card's title, a text button's text), so they follow language changes.</summary>
public static class TermLabels
{
    /// <summary>The card's title shows <paramref name="term"/>, in the text style each language takes for titles.</summary>
    public static void Title(Image card, string term)
    {
        if (card.Transform.Find("Ribbon/Title")?.GameObject.GetComponent<Label>() is { } title)
        {
            ScreenKit.Term(title, term);
            title.GameObject.AddComponent(new LocalizeWithCustomMaterial { localizationMaterialConfig = ConfigLibrary.Current.LocalizedMaterials });
        }
    }

    /// <summary>The button's text shows <paramref name="term"/>.</summary>
    public static CustomButton Text(CustomButton button, string term, string? value = null)
    {
        if (button.Transform.Find("Text")?.GameObject.GetComponent<Label>() is { } label)
        {
            ScreenKit.Term(label, term, value);
        }

        return button;
    }

    /// <summary>A label that shows <paramref name="term"/>.</summary>
    public static Label Label(UiBuilder ui, Component parent, string term, float size, Color? color = null, Alignment alignment = Alignment.MiddleCenter, string name = "Label")
    {
        var label = ui.Label(parent, string.Empty, size, color, alignment, name);
        ScreenKit.Term(label, term);
        return label;
    }
}
