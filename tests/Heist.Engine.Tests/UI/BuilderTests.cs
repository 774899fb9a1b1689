/*
 * Checks the themed button, the anchor presets and the position tweens in a live test world. The
 * base class supplies the canvas, the world and the pointer helpers. A test builds its elements,
 * runs frames or steps time, then reads the results back from the components.
 */
using System.Numerics;
using Heist.Engine.UI;

namespace Heist.Engine.Tests.UI;

public class BuilderTests : UiTest
{
    [Fact]
    public void A_themed_button_shows_the_themes_sprite_and_label_and_calls_back_on_a_click()
    {
        var theme = UiTheme.Default with { Sprites = new UiSprites { ButtonPrimary = "button/yellow" }, FontSizes = new UiFontSizes { Button = 44f } };
        var ui = new UiBuilder(theme);
        var clicks = 0;
        var button = ui.Button(Canvas, "Play", () => clicks++).Anchor(AnchorPreset.Bottom).At(0f, 80f);
        Frame();

        Tap(ScreenOf(button));

        var image = button.GetComponent<Image>()!;
        var label = button.GetComponentInChildren<Label>()!;
        Assert.Equal(1, clicks);
        Assert.Equal(("button/yellow", ImageType.Sliced), (image.Sprite, image.Type));
        Assert.Equal(("Play", 44f, theme.Colors.Text), (label.Text, label.FontSize, label.Color));
        // Anchored to the bottom by its bottom edge, 80 up: its centre is half its 110 height higher.
        Assert.Equal(Screen(0f, -540f + 80f + 55f), ScreenOf(button));
    }

    [Theory]
    [InlineData(AnchorPreset.TopLeft, 0f, 1f, 0f, 1f)]
    [InlineData(AnchorPreset.Center, 0.5f, 0.5f, 0.5f, 0.5f)]
    [InlineData(AnchorPreset.TopStretch, 0f, 1f, 1f, 1f)]
    [InlineData(AnchorPreset.Fill, 0f, 0f, 1f, 1f)]
    public void Presets_keep_the_size_along_point_axes_and_fill_along_stretched_ones(AnchorPreset preset, float minX, float minY, float maxX, float maxY)
    {
        var parent = Box(Canvas, 400f, 200f);
        var rect = Box(parent, 50f, 30f);

        rect.Anchor(preset);

        Assert.Equal((new Vector2(minX, minY), new Vector2(maxX, maxY)), (rect.AnchorMin, rect.AnchorMax));
        // Equal anchors on an axis keep the child's own size, and different ones take the
        // parent's. TopStretch runs x from 0 to 1 but holds y at 1, which gives 400 by 30.
        Assert.Equal(new Vector2(minX == maxX ? 50f : 400f, minY == maxY ? 30f : 200f), rect.Size);
    }

    [Fact]
    public void An_anchored_position_tween_slides_a_rectangle_and_dies_with_it()
    {
        var menu = Box(Canvas, 200f, 100f, x: -65f, y: -160f);

        menu.AnchorPosX(-850f, 0.5f);
        // Stepping 0.6 seconds outlasts the 0.5-second tween, so the position read next is its end
        // value.
        Host.StepSeconds(0.6f);
        var slid = menu.AnchoredPosition;
        // This tween is given a full second so that it is still under way when its object is
        // destroyed just below.
        var tween = menu.AnchorPosY(0f, 1f);
        World.Destroy(menu.GameObject);
        Frame(2);

        Assert.Equal(new Vector2(-850f, -160f), slid);
        Assert.False(tween.IsActive);
    }
}
