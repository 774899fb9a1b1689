namespace Heist.Game;

/// <summary>Text from players, such as names, made safe for a rich-text label: every tag shows as written.</summary>
public static class RichTextEscape
{
    private const string LiteralOpen = "<noparse><</noparse>";

    /// <summary>Each "&lt;" is wrapped so that it can open no tag, also not an end of the wrapping.</summary>
    public static string Escape(string text) => text.Replace("<", LiteralOpen, StringComparison.Ordinal);
}
