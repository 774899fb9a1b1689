namespace Heist.Desktop.Hosting;

/// <summary>How the program was asked to start, read from its command line.</summary>
public sealed record LaunchOptions
{
    public const int DefaultScreenshotFrames = 1;

    /// <summary>The folder for saves, settings and the log, in place of the user's data folder.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>A testing build: the game may show its cheats and debug aids.</summary>
    public bool Testing { get; init; }

    /// <summary>The scene to start in instead of the executable's first one.</summary>
    public string? StartScene { get; init; }

    /// <summary>A screen to open after start-up, by its type name (testing builds only).</summary>
    public string? ShowScreen { get; init; }

    /// <summary>Where to save a PNG of the last rendered frame before exiting.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>How many frames to render before the screenshot.</summary>
    public int ScreenshotFrames { get; init; } = DefaultScreenshotFrames;

    /// <summary>The window's size when it opens.</summary>
    public WindowSize WindowSize { get; init; } = WindowSize.Default;
}
