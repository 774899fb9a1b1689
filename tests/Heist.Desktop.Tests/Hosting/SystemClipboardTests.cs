/*
 * Runs SystemClipboard against ordinary Unix commands in place of a real clipboard tool, and tries
 * ClipboardTool.Find on a made-up environment. In the first test printf supplies the text to read
 * and dd copies its standard input to a file, so writing and reading can be checked apart. Each
 * test has its own temporary folder and headless host, and Problems listens to that host's logger
 * where messages matter.
 */
using Heist.Desktop.Hosting;
using Heist.Engine.Hosting;

namespace Heist.Desktop.Tests.Hosting;

public sealed class SystemClipboardTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("heist-clipboard-");

    [Fact]
    public void Reads_and_writes_through_the_tool_with_its_arguments_and_no_shell()
    {
        // The space and semicolon in the file name, and $(code) in the text, would be split or
        // expanded if a shell saw them.
        var file = Path.Combine(_folder.FullName, "copied; not a command.txt");
        var clipboard = new SystemClipboard(new ClipboardTool("DISPLAY", "printf", ["%s", "from the desktop"], "dd", [$"of={file}", "status=none"]));

        clipboard.SetText("vault $(code)");

        Assert.Equal("vault $(code)", File.ReadAllText(file));
        // This differs from the text just set, so it must come from the read program and not from
        // memory.
        Assert.Equal("from the desktop", clipboard.GetText());
    }

    [Fact]
    public void A_tool_that_cannot_run_is_logged_once_and_the_clipboard_goes_on_in_memory()
    {
        var problems = new Problems(_host.World.Logger);
        var clipboard = new SystemClipboard(new ClipboardTool("DISPLAY", "no-such-clipboard-tool", [], "no-such-clipboard-tool", []));

        clipboard.SetText("first");
        clipboard.SetText("second");

        // Three calls meet the missing program, but only one message may name it, and the last
        // text set is still returned.
        Assert.Equal("second", clipboard.GetText());
        Assert.Single(problems.Texts, t => t.Contains("no-such-clipboard-tool"));
    }

    [Fact]
    public void A_clipboard_without_text_reads_as_empty_and_keeps_its_tool()
    {
        var problems = new Problems(_host.World.Logger);
        // The command false prints nothing and exits with a failure code, which must read as an
        // empty clipboard, not as a broken tool that falls back to the text in memory.
        var clipboard = new SystemClipboard(new ClipboardTool("DISPLAY", "false", [], "dd", ["of=/dev/null", "status=none"]));

        clipboard.SetText("kept in memory too");

        Assert.Equal(string.Empty, clipboard.GetText());
        Assert.Empty(problems.Texts);
    }

    [Fact]
    public void Finds_a_tool_of_the_running_session_on_the_path()
    {
        foreach (var program in new[] { "xsel", "wl-paste", "wl-copy" })
        {
            File.WriteAllText(Path.Combine(_folder.FullName, program), string.Empty);
        }

        // Each lambda plays the environment. DISPLAY leads to xsel and WAYLAND_DISPLAY to wl-copy;
        // with neither set the result is null, although the programs are on the path.
        var x = ClipboardTool.Find(name => name switch { "DISPLAY" => ":0", "PATH" => _folder.FullName, _ => null });
        var wayland = ClipboardTool.Find(name => name switch { "WAYLAND_DISPLAY" => "wayland-0", "PATH" => _folder.FullName, _ => null });
        var none = ClipboardTool.Find(name => name == "PATH" ? _folder.FullName : null);

        Assert.Equal("xsel", x?.ReadProgram);
        Assert.Equal("wl-copy", wayland?.WriteProgram);
        Assert.Null(none);
    }

    public void Dispose()
    {
        _host.Dispose();
        _folder.Delete(recursive: true);
    }
}
