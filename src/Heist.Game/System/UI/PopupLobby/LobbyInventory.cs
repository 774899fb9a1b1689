using Heist.Engine;
using Heist.Engine.Core;
using Heist.Engine.Logging;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>The lobby's list of owned special items, rebuilt from the inventory at each set-up.</summary>
public sealed class LobbyInventory : Component
{
    public Template? lobbyInventoryItemPrefab;
    public RectTransform? content;
    public GameObject? emptyGo;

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

        _lobbyInventoryItems.Clear();
        foreach (var data in Data.PlayerData.Inventory.SpecialItemData)
        {
            if (data.number > 0)
            {
                AddItem(data);
            }
        }

        ShowEmpty();
    }

    public void ReturnSpecialItem(SpecialItemType type)
    {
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
        if (lobbyInventoryItemPrefab is null || content is null || _popupLobby is null)
        {
            Log.Error("The lobby's item list has no template, container or lobby.");
            return;
        }

        var go = World.Require().Pool.SpawnLocal(lobbyInventoryItemPrefab, content);
        if (go.GetComponent<LobbyInventoryItem>() is not { } item)
        {
            Log.Error($"Template {lobbyInventoryItemPrefab} has no LobbyInventoryItem.");
            World.Require().Pool.Despawn(go);
            return;
        }

        item.Setup(_popupLobby, this, data);
        _lobbyInventoryItems.Add(item);
    }

    private void ShowEmpty() => emptyGo?.SetActive(_lobbyInventoryItems.Count == 0);
}
