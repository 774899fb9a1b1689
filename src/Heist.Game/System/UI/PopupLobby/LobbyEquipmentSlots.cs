using Heist.Engine.Core;

namespace Heist.Game;

/// <summary>
/// The lobby's row of equipment slots: two free ones, the slots bought for the next play, then the
/// buying widgets still on offer. Every slot starts empty at each set-up.
/// </summary>
public sealed class LobbyEquipmentSlots : Component
{
    public const int FreeSlots = 2;

    public Template? lobbyEquipmentItemPrefab;
    public Template? lobbyFirstSlotBuyingPrefab;
    public Template? lobbySecondSlotBuyingPrefab;

    private readonly List<LobbyEquipmentItem> _lobbyEquipmentItems = new();
    private PopupLobby? _popupLobby;

    public IReadOnlyList<LobbyEquipmentItem> Items => _lobbyEquipmentItems;

    public void Setup(PopupLobby popupLobby)
    {
        _popupLobby ??= popupLobby;
        Utility.ClearPooledChildren(Transform);
        _lobbyEquipmentItems.Clear();
        for (var i = 0; i < FreeSlots; i++)
        {
            AddSlot();
        }

        var record = Data.PlayerData;
        if (record.BuyLobbyFirstSlot)
        {
            AddSlot();
        }

        if (record.BuyLobbySecondSlot)
        {
            AddSlot();
        }

        if (!record.BuyLobbyFirstSlot)
        {
            AddBuying(lobbyFirstSlotBuyingPrefab);
        }

        if (!record.BuyLobbySecondSlot)
        {
            AddBuying(lobbySecondSlotBuyingPrefab);
        }
    }

    /// <summary>A bought slot: third in the row while one widget is left, else last.</summary>
    public void AddNewEquipmentItem()
    {
        var slot = AddSlot();
        var record = Data.PlayerData;
        if (slot is not null && record.BuyLobbyFirstSlot != record.BuyLobbySecondSlot)
        {
            slot.Transform.SetSiblingIndex(FreeSlots);
        }
    }

    public void EquipSpecialItem(SpecialItemType type)
    {
        var empty = _lobbyEquipmentItems.Find(static item => !item.IsEquipped());
        empty?.EquipSpecialItem(type);
    }

    public bool IsFullSlotEquipment() => _lobbyEquipmentItems.TrueForAll(static item => item.IsEquipped());

    /// <summary>The types of the filled slots, in slot order; a type equipped twice is listed twice.</summary>
    public List<SpecialItemType> GetListSpecialItem()
    {
        var types = new List<SpecialItemType>();
        foreach (var item in _lobbyEquipmentItems)
        {
            if (item.SpecialItemGameplayData is { } data)
            {
                types.Add(data.specialItemType);
            }
        }

        return types;
    }

    private LobbyEquipmentItem? AddSlot()
    {
        var slot = Utility.SpawnPooled<LobbyEquipmentItem>(lobbyEquipmentItemPrefab, Transform);
        if (slot is null)
        {
            return null;
        }

        if (!slot.HasOwners && _popupLobby is not null)
        {
            slot.Setup(_popupLobby, this);
        }

        _lobbyEquipmentItems.Add(slot);
        return slot;
    }

    private void AddBuying(Template? template)
    {
        if (Utility.SpawnPooled<LobbySlotBuying>(template, Transform) is { } widget && _popupLobby is not null)
        {
            widget.Setup(_popupLobby, this);
        }
    }
}
