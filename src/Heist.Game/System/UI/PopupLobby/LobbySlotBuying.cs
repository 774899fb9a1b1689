using Heist.Engine;
using Heist.Engine.Core;
using Heist.Engine.UI;

namespace Heist.Game;

/// <summary>
/// A widget that sells one extra equipment slot for the next play. Its button is enabled while the
/// player holds the price; a purchase pays, sets the record's flag, adds the slot and returns the widget
/// to the pool.
///
/// Life cycle: enable shows the price and follows the currency's done event; disable stops following it.
/// </summary>
public abstract class LobbySlotBuying : Component
{
    public CustomButton? btnBuy;
    public Label? priceText;
    public LobbyConfig lobbyConfig = ConfigLibrary.Current.Lobby;

    private PopupLobby? _popupLobby;
    private LobbyEquipmentSlots? _lobbyEquipmentSlots;

    public int Price => ReadPrice(lobbyConfig);

    public void Setup(PopupLobby popupLobby, LobbyEquipmentSlots lobbyEquipmentSlots)
    {
        _popupLobby ??= popupLobby;
        _lobbyEquipmentSlots = lobbyEquipmentSlots;
    }

    public void SetupButtonBuy()
    {
        if (btnBuy is not null)
        {
            btnBuy.interactable = Balance(Data.PlayerData) >= Price;
        }

        if (priceText is not null)
        {
            priceText.Text = PriceText(Price);
        }
    }

    public void OnClickBuySlot()
    {
        GameSounds.PlayFX(SoundName.ClickButton);
        var record = Data.PlayerData;
        if (Balance(record) < Price)
        {
            return;
        }

        Pay(record, Price);
        _lobbyEquipmentSlots?.AddNewEquipmentItem();
        World.Pool.Despawn(GameObject);
    }

    protected abstract int ReadPrice(LobbyConfig config);

    protected abstract int Balance(PlayerData record);

    /// <summary>Takes the price through the record's setter and sets the slot's flag.</summary>
    protected abstract void Pay(PlayerData record, int price);

    protected abstract string PriceText(int price);

    protected abstract void Follow(bool follow);

    protected override void Awake() => btnBuy?.onClick.Add(OnClickBuySlot);

    protected override void OnEnable()
    {
        SetupButtonBuy();
        Follow(true);
    }

    protected override void OnDisable() => Follow(false);
}

/// <summary>The third slot, for gold.</summary>
public sealed class LobbyFirstSlotBuying : LobbySlotBuying
{
    protected override int ReadPrice(LobbyConfig config) => config.firstEquipmentSlotPrice;

    protected override int Balance(PlayerData record) => record.CurrentGold;

    protected override void Pay(PlayerData record, int price)
    {
        record.CurrentGold -= price;
        record.BuyLobbyFirstSlot = true;
    }

    protected override string PriceText(int price) => $"<sprite name=gold>{price}";

    protected override void Follow(bool follow)
    {
        Observer.GoldChangedDone -= SetupButtonBuy;
        if (follow)
        {
            Observer.GoldChangedDone += SetupButtonBuy;
        }
    }
}

/// <summary>The fourth slot, for diamonds.</summary>
public sealed class LobbySecondSlotBuying : LobbySlotBuying
{
    protected override int ReadPrice(LobbyConfig config) => config.secondEquipmentSlotPrice;

    protected override int Balance(PlayerData record) => record.CurrentDiamond;

    protected override void Pay(PlayerData record, int price)
    {
        record.CurrentDiamond -= price;
        record.BuyLobbySecondSlot = true;
    }

    protected override string PriceText(int price) => $"<sprite name=diamond>{price}";

    protected override void Follow(bool follow)
    {
        Observer.DiamondChangedDone -= SetupButtonBuy;
        if (follow)
        {
            Observer.DiamondChangedDone += SetupButtonBuy;
        }
    }
}
