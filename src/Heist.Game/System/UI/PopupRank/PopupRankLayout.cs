/*
 * Builds the object tree of the leaderboard popup and stores its parts in the fields that
 * PopupRank and RankItem work with. Build makes the card with its list, and gives the list
 * BuildRow as the template for its rows. Both the list rows and the player's own row are assembled
 * by Fill, so RankItem.Setup can drive either kind in the same way. No rank data is read here: the
 * labels start empty until Setup writes them.
 */
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The leaderboard card: the recycled list of rows and, under it, the player's own row, which pops in
/// each time the fetched rows arrive. The player's rows take the warm frames.
/// </summary>
public static class PopupRankLayout
{
    /// <summary>
    /// Names both the list's template and the root object of each row built from it.
    /// </summary>
    public const string Row = "RankItem";

    private const float RowWidth = 1120f;
    /// <summary>
    /// Shared by the list's row step, the row objects and the player's own row, so a change here
    /// keeps the three in step.
    /// </summary>
    private const float RowHeight = 112f;

    public static GameObject Build()
    {
        var ui = new UiBuilder();
        var theme = ui.Theme;
        var popup = PopupFrame.Create(new PopupRank());
        var card = ScreenKit.DialogCard(ui, popup, ScreenKit.Text("Leaderboard"), 1300f, 840f, -50f);
        TermLabels.Title(card, "Leaderboard");
        ScreenKit.CloseButton(ui, card, popup.OnClickBack);

        var list = ui.RecyclingList(card, new Template(Row, BuildRow), RowHeight, popup, "List").Fill(80f, 130f, 80f, 190f);
        list.DataSource = null;
        popup.listView = list;
        // Takes the size of a list row because the fixed offsets in Fill are laid out for that
        // size.
        var own = ui.Rect(card, "PlayerRank").Anchor(AnchorPreset.Bottom).Sized(RowWidth, RowHeight).At(0f, 50f);
        popup.playerRankItem = Fill(ui, own.GameObject);
        own.GameObject.AddComponent(new UIEffect { animTime = 0.4f });
        return popup.GameObject;
    }

    /// <summary>One row of the list.</summary>
    public static GameObject BuildRow()
    {
        var ui = new UiBuilder();
        var root = UiLayers.CreateObject(Row);
        ((RectTransform)root.Transform).Sized(RowWidth, RowHeight);
        Fill(ui, root);
        return root;
    }

    /// <summary>
    /// Adds a RankItem to the root, builds its graphics as children and returns it. The root must
    /// have a RectTransform, or the cast throws, and the caller sizes it.
    /// </summary>
    private static RankItem Fill(UiBuilder ui, GameObject root)
    {
        var theme = ui.Theme;
        var rect = (RectTransform)root.Transform;
        // Setup picks one sprite of each pair by its isSelected flag. The images below start with
        // the normal ones, so a row looks unselected until then.
        var item = root.AddComponent(new RankItem
        {
            normalSprite = theme.Sprites.PanelLight,
            selectedSprite = theme.Sprites.ButtonWarning,
            normalRankFrame = theme.Sprites.ButtonSecondary,
            selectedRankFrame = theme.Sprites.ButtonDanger,
            normalAvatarFrame = theme.Sprites.Slot,
            selectedAvatarFrame = theme.Sprites.ButtonPrimary,
        });
        item.frameImg = ui.Image(rect, theme.Sprites.PanelLight, name: "Frame").Fill();
        item.frameImg.Type = ImageType.Sliced;
        item.frameImg.RaycastTarget = false;
        item.rankFrameImg = ui.Image(rect, theme.Sprites.ButtonSecondary, name: "RankFrame").Anchor(AnchorPreset.Left).Sized(170f, 84f).At(30f, 0f);
        item.rankFrameImg.Type = ImageType.Sliced;
        item.rankText = ui.Label(item.rankFrameImg, string.Empty, theme.FontSizes.Body, name: "Rank").Fill(8f, 4f, 8f, 12f);
        // Ranks past 1000 read like ">1001", so the text is shown literally instead of being
        // parsed for tags.
        item.rankText.RichText = false;
        item.avatarFrameImg = ui.Image(rect, theme.Sprites.Slot, name: "AvatarFrame").Anchor(AnchorPreset.Left).Sized(92f, 92f).At(220f, 0f);
        item.avatarFrameImg.Type = ImageType.Sliced;
        // Insets of 10 on all sides leave the mask 72 by 72 inside the 92 by 92 frame.
        item.maskImg = ui.Image(item.avatarFrameImg, null, name: "Mask").Fill(10f, 10f, 10f, 10f);
        item.maskImg.PreserveAspect = true;
        item.nameText = ui.Label(rect, string.Empty, theme.FontSizes.Body, theme.Colors.TextDark, Alignment.MiddleLeft, "Name").Anchor(AnchorPreset.Left).Pivoted(0f, 0.5f).Sized(460f, 52f).At(340f, 18f);
        item.nameText.StyleName = "Default";
        item.nameText.Wrapping = TextWrapping.NoWrap;
        item.nameText.Overflow = TextOverflow.Ellipsis;
        var title = ui.Label(rect, string.Empty, theme.FontSizes.Small, theme.Colors.TextDark, Alignment.MiddleLeft, "Title").Anchor(AnchorPreset.Left).Pivoted(0f, 0.5f).Sized(460f, 40f).At(340f, -26f);
        title.StyleName = "Default";
        item.titleText = ScreenKit.Term(title, string.Empty);
        // RankItem.GoldText writes a sprite tag, so unlike the rank label this one must not have
        // rich text turned off.
        item.goldText = ui.Label(rect, string.Empty, theme.FontSizes.Body, theme.Colors.TextDark, Alignment.MiddleRight, "Gold").Anchor(AnchorPreset.Right).Pivoted(1f, 0.5f).Sized(340f, 60f).At(-40f, 0f);
        item.goldText.StyleName = "Default";
        return item;
    }
}
