namespace Heist.Game;

/// <summary>Prices of the lobby's extra equipment slots.</summary>
public sealed class LobbyConfig
{
    /// <summary>Gold price of the third slot.</summary>
    public int firstEquipmentSlotPrice = 100;

    /// <summary>Diamond price of the fourth slot.</summary>
    public int secondEquipmentSlotPrice = 30;
}
