/*
 * Checks two button builders of ScreenKit on the live screens' canvas that the base class sets up.
 * Each test builds a button under that canvas, finds its child by name ("Icon" or "Text") and
 * reads the laid-out values back from that child, so renaming those children breaks the lookups.
 */
using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game.Tests.UI;

public class ScreenKitTests : ScreensTest
{
    private readonly UiBuilder _ui = new();

    /// <summary>
    /// Each row holds the inset and the icon's expected offsets for a 100-unit button, so a value
    /// is also a percentage. No inset gives 16 on each side; Raised gives 20, but 24 at the bottom.
    /// </summary>
    public static TheoryData<IconInset?, Vector2, Vector2> Insets => new()
    {
        { null, new Vector2(16f, 16f), new Vector2(-16f, -16f) },
        { IconInset.Raised, new Vector2(20f, 24f), new Vector2(-20f, -20f) },
    };

    [Theory]
    [MemberData(nameof(Insets))]
    public void A_round_buttons_icon_sits_inside_its_rim_by_the_insets_share_of_its_size(IconInset? inset, Vector2 offsetMin, Vector2 offsetMax)
    {
        var button = ScreenKit.IconButton(_ui, Controller.canvasTransform!, "icon/star", 100f, null, "Round", inset: inset);

        var icon = button.Transform.Find("Icon")!.GameObject.GetComponent<RectTransform>()!;

        Assert.Equal(offsetMin, icon.OffsetMin);
        Assert.Equal(offsetMax, icon.OffsetMax);
    }

    [Fact]
    public void A_text_button_shows_its_text_on_one_line_and_a_press_runs_its_action()
    {
        var presses = 0;
        var button = ScreenKit.TextButton(_ui, Controller.canvasTransform!, "Go!", _ui.Theme.Sprites.ButtonPrimary, 300f, 120f, () => presses++, "Go");

        var label = button.Transform.Find("Text")!.GameObject.GetComponent<Label>()!;
        button.onClick.Invoke();

        Assert.Equal("Go!", label.Text);
        Assert.Equal(TextWrapping.NoWrap, label.Wrapping);
        Assert.Equal(1, presses);
    }
}
