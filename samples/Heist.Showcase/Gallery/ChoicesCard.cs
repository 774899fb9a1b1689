/*
 * Fills the card with two toggles side by side and two sliders below them. Each slider is paired
 * with a text that a ValueChanged handler rewrites through Percent or Steps. The starting values
 * are set without raising that event, so Build also writes each text once itself.
 */
using System.Globalization;
using Heist.Engine.UI;

namespace Heist.Showcase.Gallery;

/// <summary>Toggles with icons, a continuous slider and one in whole steps, each showing its value.</summary>
internal static class ChoicesCard
{
    public static void Build(GalleryKit kit, RectTransform content)
    {
        AddToggle(kit, content, "icon/music", "Music", true, 0f);
        AddToggle(kit, content, "icon/sound", "Sound", false, 209f);

        var volume = AddSlider(kit, content, "Volume", 76f);
        var volumeText = kit.Text(content, string.Empty, 30f, 343f, 76f, 70f, 56f, Alignment.MiddleRight);
        volume.ValueChanged.Add(v => volumeText.Text = Percent(v));
        volume.SetValueWithoutNotify(0.65f);
        // The handler has not run for the starting value, so the text would stay empty until the
        // first change without this.
        volumeText.Text = Percent(volume.Value);

        var level = AddSlider(kit, content, "Level", 146f);
        // The range and whole steps are set before the value, so the 3 is applied against 1 to 5.
        level.MinValue = 1f;
        level.MaxValue = 5f;
        level.WholeNumbers = true;
        var levelText = kit.Text(content, string.Empty, 30f, 343f, 146f, 70f, 56f, Alignment.MiddleRight);
        level.ValueChanged.Add(v => levelText.Text = Steps(v));
        level.SetValueWithoutNotify(3f);
        levelText.Text = Steps(level.Value);
    }

    /// <summary>
    /// Expects a fraction: 0.65 gives "65%". The invariant culture keeps the digits the same on
    /// every machine.
    /// </summary>
    private static string Percent(float value) => $"{MathF.Round(value * 100f).ToString(CultureInfo.InvariantCulture)}%";

    /// <summary>
    /// The "/5" is fixed text and has to be changed together with the level slider's MaxValue.
    /// </summary>
    private static string Steps(float value) => $"{value.ToString(CultureInfo.InvariantCulture)}<color=#C9B9A6>/5</color>";

    private static void AddToggle(GalleryKit kit, RectTransform content, string icon, string text, bool on, float x)
    {
        kit.Icon(content, icon, x, 8f, 40f);
        kit.Text(content, text, 28f, x + 46f, 0f, 84f, 56f);
        // The toggle ends 204 to the right of x, so the second one, at 209, reaches the content's
        // right edge at 413.
        GalleryKit.Place(kit.Ui.Toggle(content, on, name: text), x + 132f, 8f, 72f, 40f).Colors = GalleryLooks.Buttons;
    }

    private static Slider AddSlider(GalleryKit kit, RectTransform content, string text, float y)
    {
        kit.Text(content, text, 30f, 0f, y, 110f, 56f);
        var slider = GalleryKit.Place(kit.Ui.Slider(content, name: text), 112f, y, 224f, 56f);
        slider.Colors = GalleryLooks.Buttons;
        return slider;
    }
}
