using System.Globalization;
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>A leaderboard row, of the list or the player's own: rank, avatar mask, name, rank title and gold, its frames lit for the player.</summary>
public sealed class RankItem : Component
{
    /// <summary>Ranks beyond it read as "&gt;" and the rank.</summary>
    public const int ShownRanks = 1000;

    public Image? rankFrameImg;
    public string? normalRankFrame;
    public string? selectedRankFrame;
    public Image? avatarFrameImg;
    public string? normalAvatarFrame;
    public string? selectedAvatarFrame;
    public Label? rankText;
    public Image? maskImg;
    public Label? nameText;
    public LocalizedTerm? titleText;
    public Label? goldText;
    public Image? frameImg;
    public string? normalSprite;
    public string? selectedSprite;

    private PopupRank? _popupRank;

    /// <summary>How a rank reads: the number, or "&gt;" and the number past <see cref="ShownRanks"/>.</summary>
    public static string RankText(int rankNumber)
        => string.Format(CultureInfo.InvariantCulture, rankNumber > ShownRanks ? ">{0}" : "{0}", rankNumber);

    /// <summary>How gold reads: the gold sprite, the amount, a blank and G.</summary>
    public static string GoldText(int goldAmount) => string.Format(CultureInfo.InvariantCulture, "<sprite name=\"gold\">{0} G", goldAmount);

    /// <param name="playerName">Shown as given: the caller escapes it for rich text.</param>
    public void Setup(PopupRank popupRank, int rankNumber, string? maskSprite, string? playerName, string? title, int goldAmount, bool isSelected)
    {
        _popupRank ??= popupRank;
        SetSprite(rankFrameImg, isSelected ? selectedRankFrame : normalRankFrame);
        SetSprite(avatarFrameImg, isSelected ? selectedAvatarFrame : normalAvatarFrame);
        SetSprite(frameImg, isSelected ? selectedSprite : normalSprite);
        SetText(rankText, RankText(rankNumber));
        SetSprite(maskImg, maskSprite);
        SetText(nameText, playerName ?? string.Empty);
        titleText?.Set(title ?? string.Empty);
        SetText(goldText, GoldText(goldAmount));
    }

    private static void SetSprite(Image? image, string? sprite)
    {
        if (image is not null)
        {
            image.Sprite = sprite;
        }
    }

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
