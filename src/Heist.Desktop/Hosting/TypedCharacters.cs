namespace Heist.Desktop.Hosting;

/// <summary>Turns typed characters into text as they come: the halves of a surrogate pair joined into one, control characters dropped (the editing keys stand for them).</summary>
internal sealed class TypedCharacters
{
    private char? _highSurrogate;

    /// <summary>The text the character completes; none for a control character or the first half of a pair.</summary>
    public string? Add(char character)
    {
        if (char.IsHighSurrogate(character))
        {
            _highSurrogate = character;
            return null;
        }

        var high = _highSurrogate;
        _highSurrogate = null;
        if (char.IsLowSurrogate(character))
        {
            return high is { } h ? new string([h, character]) : null;
        }

        return char.IsControl(character) ? null : character.ToString();
    }
}
