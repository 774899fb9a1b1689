using System.Text.Json;
using Heist.Engine.Animation;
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
        Skeletons = Directory.EnumerateFiles(Path.Combine(Assets.ContentRoot, "skeletons"), "*.json")
            .ToDictionary(f => Path.GetFileName(f), f => SkeletonJson.Parse(File.ReadAllText(f), Path.GetFileNameWithoutExtension(f)));
        Attachments = ReadAttachments();
    }

    public AssetStore Assets { get; }

    public ConfigLibrary Library { get; }

    public Localizer Localizer { get; }

    /// <summary>Every sprite of every atlas manifest.</summary>
    public HashSet<string> Sprites { get; }

    /// <summary>Every skin of every skeleton.</summary>
    public HashSet<string> Skins { get; }

    /// <summary>Every skeleton file by name; none for one that does not read.</summary>
    public Dictionary<string, SkeletonData?> Skeletons { get; }

    /// <summary>The sprite of every attachment of every skin, with the file, skin, slot and key it stands under.</summary>
    public List<(string Where, string Sprite)> Attachments { get; }

    private List<(string Where, string Sprite)> ReadAttachments()
    {
        var attachments = new List<(string Where, string Sprite)>();
        foreach (var file in Skeletons.Keys)
        {
            using var json = JsonDocument.Parse(File.ReadAllText(Path.Combine(Assets.ContentRoot, "skeletons", file)));
            attachments.AddRange(
                from skin in json.RootElement.GetProperty("skins").EnumerateObject()
                from slot in skin.Value.EnumerateObject()
                from key in slot.Value.EnumerateObject()
                select ($"{file} {skin.Name}/{slot.Name}/{key.Name}", key.Value.TryGetProperty("sprite", out var sprite) ? sprite.GetString()! : key.Name));
        }

        return attachments;
    }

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
