namespace Heist.Game;

/// <summary>
/// Counts the thief's trigger contacts with one object: the thief's body and its reach each report their
/// own, so the thief is there from the first contact that begins until the last one ends.
/// </summary>
public sealed class ThiefContacts
{
    private int _count;

    public bool IsThere => _count > 0;

    /// <summary>Adds a contact; true when it is the first.</summary>
    public bool Enter() => _count++ == 0;

    /// <summary>Ends a contact; true when it was the last.</summary>
    public bool Exit() => _count > 0 && --_count == 0;
}
