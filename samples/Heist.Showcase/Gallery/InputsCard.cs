using Heist.Engine.UI;

namespace Heist.Showcase.Gallery;

/// <summary>A single-line field with a name in it and a multi-line field of notes that scrolls, focused with a word selected.</summary>
internal static class InputsCard
{
    private const float FontSize = 28f;

    public static void Build(GalleryKit kit, RectTransform content)
    {
        kit.Caption(content, "Single line", 0f, 0f, 413f, 26f);
        var name = Field(kit, content, "Your thief's name", multiLine: false, 28f, 60f);
        name.SetTextWithoutNotify("Shadow Fox");

        kit.Caption(content, "Multi-line · drag to scroll", 0f, 98f, 413f, 26f);
        var notes = Field(kit, content, "Plans for the heist", multiLine: true, 126f, 94f);
        notes.SetTextWithoutNotify("Vault code 4-8-15\nGuard swaps shift at two\nVan waits behind the bakery\nNo alarms, no noise");
        content.GameObject.AddComponent(new FirstFrame(() => Focus(notes)));
    }

    private static InputField Field(GalleryKit kit, RectTransform content, string placeholder, bool multiLine, float y, float height)
    {
        var field = GalleryKit.Place(kit.Ui.InputField(content, placeholder, multiLine, placeholder), 0f, y, 413f, height);
        var area = field.TextArea!.Fill(20f, 8f, 20f, 8f);
        foreach (var label in area.GameObject.GetComponentsInChildren<Label>(includeInactive: true))
        {
            label.FontSize = FontSize;
        }

        field.Colors = GalleryLooks.Buttons;
        return field;
    }

    /// <summary>Selects the field and the word "Guard" on its second line, as if picked by the player.</summary>
    private static void Focus(InputField field)
    {
        EventSystem.Instance?.SetSelected(field.GameObject);
        field.MoveCaret(new TextPosition(1, 0));
        field.MoveCaret(new TextPosition(1, 5), extend: true);
    }
}
