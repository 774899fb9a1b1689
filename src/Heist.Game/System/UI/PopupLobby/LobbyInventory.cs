/*
 * Keeps the lobby's rows of items still free to equip, in step with the equipment slots. Setup
 * fills it from the player's inventory; after that a row lowers its own count when equipped and
 * calls RemoveLobbyInventoryItem at zero, while a cleared slot calls ReturnSpecialItem. Setup must
 * come first, because AddItem refuses to work without a lobby.
 */
using Heist.Engine.Core;
using Heist.Engine.Logging;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// The lobby's list of owned special items, rebuilt from the inventory at each set-up. While the player
/// owns none (equipped ones still count as owned), a note and a row of hints picture every special item
/// there is to get.
/// </summary>
public sealed class LobbyInventory : Component
{
    public Template? lobbyInventoryItemPrefab;
    public RectTransform? content;
    public GameObject? emptyGo;
    public Template? lobbyHintItemPrefab;
    public RectTransform? hintContent;
    public SpecialItemConfig specialItemConfig = ConfigLibrary.Current.SpecialItems;

    private readonly List<LobbyInventoryItem> _lobbyInventoryItems = new();
    private PopupLobby? _popupLobby;

    public IReadOnlyList<LobbyInventoryItem> Items => _lobbyInventoryItems;

    public void Setup(PopupLobby popupLobby)
    {
        _popupLobby ??= popupLobby;
        if (content is not null)
        {
            Utility.ClearPooledChildren(content);
        }

        // Cleared together with the pooled children, or the list would still hold rows already
        // returned to the pool.
        _lobbyInventoryItems.Clear();
        foreach (var data in Data.PlayerData.Inventory.SpecialItemData)
        {
            if (data.number > 0)
            {
                AddItem(data);
            }
        }

        SetupHints();
        ShowEmpty();
    }

    public void ReturnSpecialItem(SpecialItemType type)
    {
        // A type whose last piece was equipped has no row any more. With one owned and equipped,
        // giving it back therefore adds a new row with a count of 1, at the end of the list.
        var item = _lobbyInventoryItems.Find(i => i.SpecialItemData?.type == type);
        if (item is not null)
        {
            item.ReturnSpecialItem();
        }
        else
        {
            AddItem(new SpecialItemData(type, 1));
        }

        ShowEmpty();
    }

    public void RemoveLobbyInventoryItem(LobbyInventoryItem item)
    {
        _lobbyInventoryItems.Remove(item);
        ShowEmpty();
    }

    /// <summary>Lifts the first item over the dark blocker and points the hand at it.</summary>
    public void OnTutorial()
    {
        if (_lobbyInventoryItems.Count == 0 || PopupController.Instance is not { } controller)
        {
            return;
        }

        var first = _lobbyInventoryItems[0];
        controller.SetTargetUI(true, TargetUIType.FrameAndHand, first.Transform as RectTransform, 0f);
        controller.BringToFront(first.GameObject);
    }

    /// <summary>
    /// Undoes OnTutorial's lift: the first row goes back under the content and is made its first
    /// child, matching its index 0 in the list.
    /// </summary>
    public void BringBackItem()
    {
        if (_lobbyInventoryItems.Count > 0 && content is not null)
        {
            PopupController.Instance?.BringBack(_lobbyInventoryItems[0].GameObject, content);
            _lobbyInventoryItems[0].Transform.SetAsFirstSibling();
        }
    }

    private void AddItem(SpecialItemData data)
    {
        if (_popupLobby is null)
        {
            Log.Error("The lobby's item list was filled before it had a lobby.");
            return;
        }

        if (Utility.SpawnPooled<LobbyInventoryItem>(lobbyInventoryItemPrefab, content) is { } item)
        {
            item.Setup(_popupLobby, this, data);
            _lobbyInventoryItems.Add(item);
        }
    }

    /// <summary>
    /// Runs at every Setup, even when items are owned; records without a sprite get no hint.
    /// </summary>
    private void SetupHints()
    {
        if (hintContent is null)
        {
            Log.Error("The lobby's item list has no row for its hints.");
            return;
        }

        Utility.ClearPooledChildren(hintContent);
        foreach (var record in specialItemConfig.specialItemData)
        {
            if (!string.IsNullOrEmpty(record.sprite))
            {
                Utility.SpawnPooled<LobbyHintItem>(lobbyHintItemPrefab, hintContent)?.Setup(record.sprite);
            }
        }
    }

    /// <summary>
    /// Reads the player's inventory, not the rows: equipping the only item empties the list, yet
    /// the note stays hidden.
    /// </summary>
    private void ShowEmpty() => emptyGo?.SetActive(!Data.PlayerData.Inventory.SpecialItemData.Exists(static item => item.number > 0));
}
