namespace Heist.Desktop.Hosting;

/// <summary>
/// Programs that read and write the desktop's clipboard, with their arguments, and the environment
/// variable that tells their kind of session (Wayland or X) is running.
/// </summary>
internal sealed record ClipboardTool(string Session, string ReadProgram, string[] ReadArguments, string WriteProgram, string[] WriteArguments)
{
    public static readonly ClipboardTool[] Known =
    [
        new("WAYLAND_DISPLAY", "wl-paste", ["--no-newline"], "wl-copy", []),
        new("DISPLAY", "xclip", ["-selection", "clipboard", "-out"], "xclip", ["-selection", "clipboard", "-in"]),
        new("DISPLAY", "xsel", ["--clipboard", "--output"], "xsel", ["--clipboard", "--input"]),
    ];

    /// <summary>The first known tool whose session runs and whose programs are on the PATH; none without one.</summary>
    public static ClipboardTool? Find(Func<string, string?> environment)
    {
        var path = (environment("PATH") ?? string.Empty).Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries);
        bool OnPath(string program) => path.Any(folder => File.Exists(Path.Combine(folder, program)));
        return Known.FirstOrDefault(tool => !string.IsNullOrEmpty(environment(tool.Session)) && OnPath(tool.ReadProgram) && OnPath(tool.WriteProgram));
    }
}
