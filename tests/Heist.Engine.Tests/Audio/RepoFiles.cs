/*
 * Climbs from the test's base directory towards the root and returns the first existing file or
 * folder at the relative path, so the nearest match wins; without a match it throws.
 */
namespace Heist.Engine.Tests.Audio;

/// <summary>Finds files of the repository from the test's output folder.</summary>
public static class RepoFiles
{
    public static string Find(string relativePath)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, relativePath);
            if (File.Exists(candidate) || Directory.Exists(candidate))
            {
                return candidate;
            }
        }

        throw new FileNotFoundException($"{relativePath} is not above {AppContext.BaseDirectory}");
    }
}
