using System.Reflection;

namespace Heist.Game;

/// <summary>
/// The pass phrase of the save file's key: the build property "SavePassPhrase" (see Heist.Game.csproj),
/// which a build may replace; files are readable only by builds with the same one. Never logged.
/// </summary>
internal static class SavePassPhrase
{
    public const string SettingName = "SavePassPhrase";

    /// <exception cref="InvalidOperationException">The build carries no pass phrase.</exception>
    public static string FromBuild()
        => typeof(SavePassPhrase).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .FirstOrDefault(static a => a.Key == SettingName)?.Value is { Length: > 0 } phrase
            ? phrase
            : throw new InvalidOperationException($"The build has no save-file pass phrase: set the build property {SettingName}.");
}
