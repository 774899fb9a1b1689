namespace Heist.Desktop.Tests;

/// <summary>A temporary folder for one run's screenshot and data, removed afterwards.</summary>
internal sealed class SmokeFolder : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("heist-smoke-");

    public string Screenshot => Path.Combine(_folder.FullName, "shot.png");

    public string Data => Path.Combine(_folder.FullName, "data");

    public void Dispose() => _folder.Delete(recursive: true);
}
