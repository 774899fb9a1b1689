namespace Heist.Engine.Text;

/// <summary>A tag as written: lower-case name, closing or not, the value after "=" and named attributes.</summary>
internal sealed record RichTag(string Name, bool Closing, string? Value, IReadOnlyDictionary<string, string> Attributes);
