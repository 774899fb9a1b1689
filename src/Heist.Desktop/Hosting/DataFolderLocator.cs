namespace Heist.Desktop.Hosting;

/// <summary>
/// The folder for the player's data: the one given on the command line, else the user's data
/// folder (XDG_DATA_HOME or ~/.local/share on Linux) under the game's name.
/// </summary>
public static class DataFolderLocator
{
    public const string GameFolderName = "Heist";

    public static string Resolve(string? overrideDirectory)
    {
        if (!string.IsNullOrEmpty(overrideDirectory))
        {
            return Path.GetFullPath(overrideDirectory);
        }

        var userData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return Path.Combine(userData, GameFolderName);
    }
}
