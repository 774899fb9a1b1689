namespace Heist.Game;

/// <summary>The masks the thief can wear. Stored as their numbers: keep the order.</summary>
public enum ThiefMaskType
{
    PaperBag = 0,
    Capybara = 1,
    Batman = 2,
    Dog = 3,
    Bird = 4,
    Skull = 5,
    Television = 6,
    Orc = 7,
    Knight = 8,
    Pumpkin = 9,
    Lamp = 10,
    Clown = 11,
    Terrorist = 12,
    Pirate = 13,
    Zombie = 14,
    Robot = 15,
    Banana = 16,
}
