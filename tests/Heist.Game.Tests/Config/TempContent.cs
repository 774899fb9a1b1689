/*
 * Gives a test a private folder on disk with an `AssetStore` reading from it; `Write` returns the
 * same object so calls can be chained.
 */
using Heist.Engine.Assets;

namespace Heist.Game.Tests.Config;

/// <summary>A content folder of its own under the temporary folder, removed afterwards.</summary>
public sealed class TempContent : IDisposable
{
    public TempContent() => Assets = new AssetStore(Root);

    /// <summary>
    /// Property initialisers run before the constructor body, so the folder exists when the store
    /// is built.
    /// </summary>
    public string Root { get; } = Directory.CreateTempSubdirectory("heist-config-").FullName;

    public AssetStore Assets { get; }

    public TempContent Write(string path, string text)
    {
        var full = Path.Combine(Root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
        return this;
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
