namespace Heist.Game;

/// <summary>
/// What a floating notice says: a term of the translation tables and, for a term with "{value}" in it,
/// the value that fills it. Callers give terms, never translated texts; the notice translates. A plain
/// term converts by itself: <c>Observer.Notify.Raise("Not enough gold", position)</c>.
/// </summary>
public readonly record struct NoticeText(string Term, string? Value = null)
{
    public bool IsEmpty => string.IsNullOrEmpty(Term);

    public static implicit operator NoticeText(string? term) => new(term ?? string.Empty);
}
