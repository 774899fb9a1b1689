namespace Heist.Game;

/// <summary>The kinds of lock a key object opens.</summary>
public enum UnlockKeyType
{
    SafeboxKey = 0,
    DoorKey = 1,
}
