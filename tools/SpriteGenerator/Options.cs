/*
 * Turns the command line into absolute paths, starting from defaults under the repository root and
 * overwriting them option by option. The root is searched for first, even when the options name
 * all the folders, so the tool has to be run inside the repository.
 */
namespace Heist.SpriteGenerator;

/// <summary>Command line: --out FOLDER, --icons ICONS_JSON, --sheet FOLDER (review sheets, optional).</summary>
public sealed record Options(string OutputFolder, string IconsJson, string? SheetFolder)
{
    public static Options Parse(string[] args)
    {
        var repo = FindRepoRoot();
        string output = Path.Combine(repo, "content", "sprites");
        string icons = Path.Combine(repo, "tools", "SpriteGenerator", "node_modules", "@iconify-json", "game-icons", "icons.json");
        string? sheet = null;
        for (var i = 0; i < args.Length; i++)
        {
            // Checked before the name, so a lone unknown option at the end reports a missing
            // value. The next argument is taken whatever it is: in "--out --sheet X", "--sheet"
            // becomes the output folder and X is rejected as unknown.
            var value = i + 1 < args.Length ? args[i + 1] : throw new ArgumentException($"{args[i]} needs a value.");
            switch (args[i])
            {
                case "--out": output = value; break;
                case "--icons": icons = value; break;
                case "--sheet": sheet = value; break;
                default: throw new ArgumentException($"Unknown option {args[i]}.");
            }
            // Steps over the value just used; a repeated option keeps its last value.
            i++;
        }
        // Relative paths resolve against the current folder, not the repository root.
        return new Options(Path.GetFullPath(output), Path.GetFullPath(icons), sheet is null ? null : Path.GetFullPath(sheet));
    }

    private static string FindRepoRoot()
    {
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Heist.sln")))
                return dir.FullName;
        }
        throw new InvalidOperationException("Run inside the repository (no Heist.sln found above the current folder).");
    }
}
