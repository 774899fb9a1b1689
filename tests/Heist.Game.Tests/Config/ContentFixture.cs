using System.Text.Json;
using Heist.Engine.Assets;
using Heist.Engine.Localization;

namespace Heist.Game.Tests.Config;

/// <summary>The game's own content folder, its tables read strictly, and the names they may refer to.</summary>
public sealed class ContentFixture
{
    public ContentFixture()
    {
        Assets = new AssetStore(AssetStore.FindContentRoot());
        Library = ConfigLibrary.Load(Assets, strict: true);
        Localizer = LocalizationLoader.Load(Assets);
        Sprites = ReadNames("sprites", "sprites");
        Skins = ReadNames("skeletons", "skins");
    }

    public AssetStore Assets { get; }

    public ConfigLibrary Library { get; }

    public Localizer Localizer { get; }

    /// <summary>Every sprite of every atlas manifest.</summary>
    public HashSet<string> Sprites { get; }

    /// <summary>Every skin of every skeleton.</summary>
    public HashSet<string> Skins { get; }

    private HashSet<string> ReadNames(string folder, string member)
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var file in Directory.EnumerateFiles(Path.Combine(Assets.ContentRoot, folder), "*.json"))
        {
            using var json = JsonDocument.Parse(File.ReadAllText(file));
            if (json.RootElement.TryGetProperty(member, out var entries))
            {
                names.UnionWith(entries.EnumerateObject().Select(e => e.Name));
            }
        }

        return names;
    }
}
