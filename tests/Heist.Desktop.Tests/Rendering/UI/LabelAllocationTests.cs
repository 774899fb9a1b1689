/*
 * Gives one label 400 different texts, 200 to warm up and 200 under the count, and requires the
 * second half to allocate nothing on this thread. Show sets the text, reads the preferred width
 * and places the label, so measuring and placing are both counted.
 */
using System.Globalization;
using Heist.Desktop.Rendering.Text;
using Heist.Desktop.Rendering.UI;
using Heist.Engine.Assets;
using Heist.Engine.Hosting;
using Heist.Engine.Text;
using Heist.Engine.UI;

namespace Heist.Desktop.Tests.Rendering.UI;

/// <summary>
/// A label given a new text every frame, as a recycling list's cells are while it scrolls fast:
/// laid out and placed with the real font measurer, counted with the allocation counter once warm.
/// </summary>
public sealed class LabelAllocationTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly FontLibrary _fonts = new(new AssetStore(Path.GetTempPath()));
    private readonly LabelPlacer _placer = new(_ => null);
    private readonly List<TextPlacement> _placements = new();

    [Theory]
    [InlineData(TextWrapping.NoWrap, false)]
    [InlineData(TextWrapping.Wrap, false)]
    [InlineData(TextWrapping.Wrap, true)]
    public void Laying_out_and_placing_a_new_one_line_text_allocates_nothing(TextWrapping wrapping, bool bold)
    {
        var measurer = new FontMeasurer(_fonts.Get(TextStyleLibrary.DefaultFont), _ => null);
        // The label's own layout and the placer below use the same measurer, so both work with the
        // real font.
        UiContext.Of(_host.World).TextMeasurer = measurer;
        var ui = new UiBuilder();
        var label = ui.Label(ui.Canvas("Canvas"), string.Empty, 26f).Sized(560f, 52f);
        label.Wrapping = wrapping;
        label.FontStyle = bold ? FontStyle.Bold : FontStyle.Normal;
        // Built up front, because making the strings inside the counted loop would itself
        // allocate.
        var texts = Enumerable.Range(0, 400).Select(i => string.Create(CultureInfo.InvariantCulture, $"Row {i + 1} of the list")).ToArray();
        void Show(string text)
        {
            label.Text = text;
            _ = label.PreferredWidth;
            _placer.Place(label, measurer, _placements);
        }

        // Rows 1 to 200 already contain every character the later texts use, so no character is
        // new once counting starts.
        for (var i = 0; i < 200; i++)
        {
            Show(texts[i]);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 200; i < texts.Length; i++)
        {
            Show(texts[i]);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // A single entry after 400 placings shows that the list is refilled each time, not added
        // to, and that the text stayed on one line.
        Assert.Equal(texts[^1], Assert.Single(_placements).Text);
    }

    public void Dispose()
    {
        _fonts.Dispose();
        _host.Dispose();
    }
}
