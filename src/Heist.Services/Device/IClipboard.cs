namespace Heist.Services.Device;

/// <summary>Text to copy and paste. Used from the main thread.</summary>
public interface IClipboard
{
    /// <summary>The copied text; empty when nothing was copied.</summary>
    string GetText();

    /// <summary>Copies a text of at most <see cref="MemoryClipboard.MaxLength"/> characters.</summary>
    ServiceResult SetText(string text);
}
