namespace Heist.Services.Device;

/// <summary>A clipboard of the game's own, in memory: nothing leaves the process and no helper program runs.</summary>
public sealed class MemoryClipboard : IClipboard
{
    public const int MaxLength = 64 * 1024;

    private string _text = string.Empty;

    public string GetText() => _text;

    public ServiceResult SetText(string text)
    {
        if (text is not { Length: <= MaxLength })
        {
            return Refusal.Reject<ServiceResult>("Clipboard", $"A copied text has at most {MaxLength} characters.");
        }

        _text = text;
        return ServiceResult.Ok();
    }
}
