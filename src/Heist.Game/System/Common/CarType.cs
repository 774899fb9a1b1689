namespace Heist.Game;

/// <summary>The getaway cars. Stored as their numbers: keep the order.</summary>
public enum CarType
{
    Van = 0,
    Jeep = 1,
    CyberTruck = 2,
    PickupTruck = 3,
    IceCreamTruck = 4,
    MiniCooper = 5,
    FireTruck = 6,
}
