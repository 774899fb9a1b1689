using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Rendering;
using Heist.Engine.Tweening;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The blocker's layout: a full-screen catcher on its own canvas above every screen, the four dim
/// rectangles of the spotlight and a spinner that turns on real time. The spotlight's markers (the
/// frame, the corner brackets wrapping the target's corners from outside and the pointing hand on top,
/// its fingertip on the target) lie on the front canvas in a layer of their own sorted above it, so a
/// control lifted there, before or after the spotlight is set, never covers them.
/// </summary>
public static class BlockUILayout
{
    public const int SortingOrder = 900;
    public const float SpinnerTurnSeconds = 1.2f;

    private const float BracketArm = 44f;
    private const float BracketWidth = 10f;

    /// <summary>The fingertip of the hand sprite, as a fraction of its size.</summary>
    private static readonly Vector2 s_fingertip = new(0.86f, 0.12f);

    public static BlockUI Build(RectTransform parent, RectTransform front, Camera? uiCamera, UiBuilder ui)
    {
        var theme = ui.Theme;
        var blockImg = ui.Image(parent, null, theme.Colors.Blocker, "BlockUI").Fill();
        blockImg.GameObject.AddComponent(new Canvas { OverrideSorting = true, SortingOrder = SortingOrder });
        var dims = new List<Image>();
        foreach (var side in new[] { "Below", "Above", "Left", "Right" })
        {
            var dim = Decor(ui.Image(blockImg, null, theme.Colors.Blocker, "Dim" + side));
            dim.GameObject.SetActive(false);
            dims.Add(dim);
        }

        var markers = ui.Rect(front, "Markers").Fill();
        markers.GameObject.AddComponent(new Canvas { OverrideSorting = true, SortingOrder = SortingOrder });
        var frame = Decor(ui.Image(markers, theme.Sprites.Frame, name: "Frame"));
        frame.Type = ImageType.Sliced;
        var topLeft = Bracket(ui, markers, new Vector2(0f, 1f), "CornerTopLeft");
        var topRight = Bracket(ui, markers, new Vector2(1f, 1f), "CornerTopRight");
        var bottomRight = Bracket(ui, markers, new Vector2(1f, 0f), "CornerBottomRight");
        var bottomLeft = Bracket(ui, markers, new Vector2(0f, 0f), "CornerBottomLeft");
        var hand = Decor(ui.Image(markers, "icon/hand", name: "Hand")).Sized(120f, 120f).Pivoted(s_fingertip.X, s_fingertip.Y);
        var spinner = Decor(ui.Image(blockImg, theme.Sprites.Spinner, name: "Spinner")).Sized(120f, 120f);
        spinner.Transform.RotateLocal(-360f, SpinnerTurnSeconds).SetEase(Ease.Linear).SetLoops(-1).SetUpdate(true);
        var block = blockImg.GameObject.AddComponent(new BlockUI
        {
            blackColor = theme.Colors.Blocker,
            transparentColor = Color.Clear,
            blockImg = blockImg,
            fetchImg = spinner,
            frameImg = frame,
            handImg = hand,
            uiCamera = uiCamera,
            dimImgs = dims,
            topLeftCornerImg = topLeft,
            topRightCornerImg = topRight,
            botRightCornerImg = bottomRight,
            botLeftCornerImg = bottomLeft,
        });
        foreach (var marker in new[] { frame, hand, spinner })
        {
            marker.GameObject.SetActive(false);
        }

        return block;
    }

    /// <summary>
    /// An L of two bars hugging a corner from outside: its pivot, the point placed on the target's corner,
    /// is the inner corner of the L, so the bars run just outside the target's edges.
    /// </summary>
    private static Image Bracket(UiBuilder ui, Component parent, Vector2 corner, string name)
    {
        var color = ui.Theme.Colors.Accent;
        var inset = BracketWidth / BracketArm;
        var pivot = new Vector2(corner.X == 0f ? inset : 1f - inset, 1f - corner.Y);
        var across = Decor(ui.Image(parent, null, color, name)).Sized(BracketArm, BracketWidth).Pivoted(pivot.X, pivot.Y);
        var down = Decor(ui.Image(across, null, color, "Arm"));
        down.RectTransform.SetShape(corner, corner, corner, new Vector2(BracketWidth, BracketArm), Vector2.Zero);
        across.GameObject.SetActive(false);
        return across;
    }

    private static Image Decor(Image image)
    {
        image.RaycastTarget = false;
        return image;
    }
}
