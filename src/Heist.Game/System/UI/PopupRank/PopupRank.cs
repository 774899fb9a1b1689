/*
 * Shows the gold leaderboard and acts as the data source of its recycling list. BeforeShow starts
 * Fetch, which uploads the player's score, awaits the rows, swaps them in and then reloads the
 * list and the player's own row. The list asks for ItemCount and calls FillCell for the cells it
 * needs. A failed fetch is logged and leaves an empty list, with the own row filled from the local
 * record.
 */
using Heist.Engine.Core;
using Heist.Engine.Logging;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The gold leaderboard: each opening posts the player's gold, then fetches the best
/// <see cref="maximumPlayers"/> rows behind the black blocker, lists them and pins the player's own row
/// below the list. The blocker comes off whatever the fetch's outcome.
/// </summary>
public sealed class PopupRank : Popup, IRecyclingListSource
{
    /// <summary>The own row's rank when the player is not among the rows.</summary>
    public const int UnlistedRank = 9999;

    public int maximumPlayers = 1000;
    public RecyclingList? listView;
    public RankItem? playerRankItem;
    public MaskConfig maskConfig = ConfigLibrary.Current.Masks;
    public RankConfig rankConfig = ConfigLibrary.Current.Ranks;

    private List<PlayerRankDataInfo> _playerRankDataInfoList = new();
    /// <summary>
    /// Stays true until InitializeList has connected the list to this source; Fetch skips Reload
    /// until then.
    /// </summary>
    private bool _isFirstInitialization = true;

    public IReadOnlyList<PlayerRankDataInfo> Rows => _playerRankDataInfoList;

    public int ItemCount => GetItemCount();

    private string? PlayerId => GameServices.Of(World)?.Backend.Authentication.PlayerId;

    public override void BeforeShow()
    {
        base.BeforeShow();
        FetchRankData();
    }

    public void FetchRankData() => OnlineWork.Forget(Fetch(), this);

    public int GetItemCount() => _playerRankDataInfoList.Count;

    public void FillCell(GameObject cell, int index)
    {
        if (cell.GetComponent<RankItem>() is { } item)
        {
            SetCell(item, index);
        }
    }

    public void SetCell(RankItem cell, int index)
    {
        var entry = _playerRankDataInfoList[index];
        // The rank is the row's position plus one, so the rows must arrive best first.
        cell.Setup(this, index + 1, MaskSprite(entry.playerMask), entry.playerName, rankConfig.GetRankTitle(entry.gold), entry.gold, entry.id == PlayerId);
    }

    public void SetupPlayerRank()
    {
        if (playerRankItem is null)
        {
            return;
        }

        var id = PlayerId;
        // Without a signed-in id the search is skipped, so a row that lacks an id cannot pass for
        // the player's.
        var index = id is null ? -1 : _playerRankDataInfoList.FindIndex(entry => entry.id == id);
        if (index >= 0)
        {
            var entry = _playerRankDataInfoList[index];
            playerRankItem.Setup(this, index + 1, MaskSprite(entry.playerMask), entry.playerName, rankConfig.GetRankTitle(entry.gold), entry.gold, isSelected: true);
            return;
        }

        var record = Data.PlayerData;
        // A missing name becomes an empty text, and the local name is escaped before it reaches
        // the row.
        var name = RichTextEscape.Escape(record.PlayerName ?? string.Empty);
        playerRankItem.Setup(this, UnlistedRank, MaskSprite(record.PlayerAvatar), name, rankConfig.GetRankTitle(record.CurrentGold), record.CurrentGold, isSelected: true);
    }

    public void OnClickBack()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        Hide(PopupAnimation.ScaleFade);
    }

    private async Task Fetch()
    {
        // The own row stays hidden during the fetch so that it does not show an outdated rank.
        playerRankItem?.GameObject.SetActive(false);
        var popups = PopupController.Instance;
        popups?.SetBlockUIState(true, BlockType.Black, true, 0f, null);
        var rows = new List<PlayerRankDataInfo>();
        try
        {
            if (ServicesController.Instance is { } services)
            {
                // The upload is awaited first so that the rows fetched next can include the
                // player's present gold.
                await services.UploadScoreGoldRank();
                rows = await services.FetchTopPlayerData(maximumPlayers, InitializeList);
            }
            else
            {
                Log.Warning("No online services are running; the leaderboard is empty.");
            }
        }
        catch (Exception e)
        {
            Log.Exception(e, this);
        }
        finally
        {
            popups?.SetBlockUIState(false, BlockType.Black, false, 0f, null);
        }

        // The rows are replaced before Reload and SetupPlayerRank, since both read this list.
        _playerRankDataInfoList = rows;
        if (!_isFirstInitialization)
        {
            listView?.Reload();
        }
        playerRankItem?.GameObject.SetActive(true);
        SetupPlayerRank();
    }

    private void InitializeList()
    {
        if (_isFirstInitialization && listView is not null)
        {
            listView.DataSource = this;
            _isFirstInitialization = false;
        }
    }

    private string? MaskSprite(ThiefMaskType type) => maskConfig.GetGameplayMaskData(type)?.sprite;
}
