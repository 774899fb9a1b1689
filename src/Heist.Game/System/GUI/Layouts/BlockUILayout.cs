using System.Numerics;
using Heist.Engine.Core;
using Heist.Engine.Rendering;
using Heist.Engine.Tweening;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The blocker's layout: a full-screen catcher on its own canvas above every screen, the four dim
/// rectangles of the spotlight, the frame, the corner brackets, the pointing hand (its fingertip on
/// the target) and a spinner that turns on real time.
/// </summary>
public static class BlockUILayout
{
    public const int SortingOrder = 900;
    public const float SpinnerTurnSeconds = 1.2f;

    private const float BracketArm = 44f;
    private const float BracketWidth = 10f;

    /// <summary>The fingertip of the hand sprite, as a fraction of its size.</summary>
    private static readonly Vector2 s_fingertip = new(0.86f, 0.12f);

    public static BlockUI Build(RectTransform parent, Camera? uiCamera, UiBuilder ui)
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

        var frame = Decor(ui.Image(blockImg, theme.Sprites.Frame, name: "Frame"));
        frame.Type = ImageType.Sliced;
        var hand = Decor(ui.Image(blockImg, "icon/hand", name: "Hand")).Sized(120f, 120f).Pivoted(s_fingertip.X, s_fingertip.Y);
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
            topLeftCornerImg = Bracket(ui, blockImg, new Vector2(0f, 1f), "CornerTopLeft"),
            topRightCornerImg = Bracket(ui, blockImg, new Vector2(1f, 1f), "CornerTopRight"),
            botRightCornerImg = Bracket(ui, blockImg, new Vector2(1f, 0f), "CornerBottomRight"),
            botLeftCornerImg = Bracket(ui, blockImg, new Vector2(0f, 0f), "CornerBottomLeft"),
        });
        foreach (var marker in new[] { frame, hand, spinner })
        {
            marker.GameObject.SetActive(false);
        }

        hand.Transform.SetAsLastSibling();
        spinner.Transform.SetAsLastSibling();
        return block;
    }

    /// <summary>An L of two bars whose outer corner is its pivot, so it sits on the target's corner and runs along its edges.</summary>
    private static Image Bracket(UiBuilder ui, Image parent, Vector2 corner, string name)
    {
        var color = ui.Theme.Colors.Accent;
        var across = Decor(ui.Image(parent, null, color, name)).Sized(BracketArm, BracketWidth).Pivoted(corner.X, corner.Y);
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
