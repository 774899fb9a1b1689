/*
 * Covers where the data folder lies and how file names are resolved inside it. The choice of
 * folder is tested through ResolvePath with a made-up environment, and only one test touches the
 * real process variable. The remaining tests build a DataFolder over a temporary folder and ask it
 * for file paths, which may create folders, refuse a name or log a failure.
 */
using Heist.Engine.Logging;
using Heist.Engine.Storage;

namespace Heist.Engine.Tests.Storage;

public class DataFolderTests : EngineTest
{
    private static readonly string s_home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
    private static readonly string s_localAppData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);

    /// <summary>
    /// The first usable source wins. An empty variable counts as unset and a relative XDG path is
    /// passed over. The override and HEIST_DATA_DIR are taken as they stand, while the XDG and
    /// local folders get "Heist" appended. Without useXdg, the XDG variable is ignored.
    /// </summary>
    [Theory]
    [InlineData("/given", "/env", "/xdg", true, "/given")]
    [InlineData(null, "/env", "/xdg", true, "/env")]
    [InlineData(null, null, "/xdg", true, "/xdg/Heist")]
    [InlineData(null, "", "/xdg", true, "/xdg/Heist")]
    [InlineData(null, null, "relative/xdg", true, "~/.local/share/Heist")]
    [InlineData(null, null, null, true, "~/.local/share/Heist")]
    [InlineData(null, null, "/xdg", false, "%local%/Heist")]
    [InlineData(null, "/env", null, false, "/env")]
    public void The_folder_is_the_first_of_override_variable_xdg_and_home(string? given, string? heistDir, string? xdg, bool useXdg, string expected)
    {
        // The lookup answers null for an unset name, and the process environment stays untouched.
        var environment = new Dictionary<string, string?> { ["HEIST_DATA_DIR"] = heistDir, ["XDG_DATA_HOME"] = xdg };

        var path = DataFolder.ResolvePath(given, name => environment.GetValueOrDefault(name), useXdg);

        Assert.Equal(Expand(expected), path);
    }

    [Fact]
    public void The_environment_variable_is_read_from_the_process()
    {
        using var temp = new TempFolder();
        // The variable is shared by the whole process, so the old value goes back in the finally
        // block even when the assertion fails; a null value removes it again.
        var previous = Environment.GetEnvironmentVariable(DataFolder.EnvironmentVariable);
        Environment.SetEnvironmentVariable(DataFolder.EnvironmentVariable, temp.Path);
        try
        {
            Assert.Equal(temp.Path, DataFolder.Resolve().Path);
        }
        finally
        {
            Environment.SetEnvironmentVariable(DataFolder.EnvironmentVariable, previous);
        }
    }

    [Theory]
    [InlineData("settings.json")]
    [InlineData("saves/slot 1.json")]
    public void A_file_path_lies_inside_the_folder_which_is_made_on_demand(string name)
    {
        using var temp = new TempFolder();
        // This folder does not exist yet, so finding the directory afterwards shows that
        // GetFilePath made it, along with "saves" in the second case.
        var folder = new DataFolder(temp.File("not yet"));

        var path = folder.GetFilePath(name);

        Assert.Equal(Path.Combine(folder.Path, name), path);
        Assert.True(Directory.Exists(Path.GetDirectoryName(path)));
    }

    /// <summary>
    /// "saves/../../escape.json" starts inside the folder and climbs out only later, so checking
    /// the beginning of a name is not enough. "saves/" stays inside but names no file.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("  ")]
    [InlineData(".")]
    [InlineData("..")]
    [InlineData("../escape.json")]
    [InlineData("saves/../../escape.json")]
    [InlineData("saves/")]
    [InlineData("/etc/passwd")]
    public void Names_that_leave_the_folder_are_refused(string name)
    {
        using var temp = new TempFolder();
        var folder = new DataFolder(temp.Path);

        Assert.Throws<ArgumentException>(() => folder.GetFilePath(name));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_logged()
    {
        using var temp = new TempFolder();
        // A file that occupies the folder's name makes creation fail without relying on
        // permissions.
        File.WriteAllText(temp.File("blocker"), "a file where the folder should be");
        var log = new LogCapture(World.Logger);

        var path = new DataFolder(temp.File("blocker")).GetFilePath("settings.json");

        // The path is still returned after the failure, so the caller gets no exception here.
        Assert.Equal(temp.File("blocker/settings.json"), path);
        Assert.Contains(log.Texts(LogType.Error), text => text.Contains("Cannot create the data folder", StringComparison.Ordinal));
    }

    /// <summary>
    /// Attributes take only constants, so the rows use placeholders: with a home of /home/ann,
    /// "~/.local/share/Heist" becomes "/home/ann/.local/share/Heist". Other text passes unchanged.
    /// </summary>
    private static string Expand(string expected)
        => expected.StartsWith('~') ? s_home + expected[1..]
            : expected.StartsWith("%local%", StringComparison.Ordinal) ? s_localAppData + expected["%local%".Length..]
            : expected;
}
