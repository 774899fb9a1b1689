/*
 * Checks AssetStore against real files in a temporary folder, with the store rooted in its content
 * subfolder so that other files can lie just outside the root. Tests write a file, ask the store
 * for it as bytes, text or a typed asset, and compare the answer. Failed loads are expected to
 * return null and log a single error instead of throwing, so those tests check both.
 */
using System.Text;
using Heist.Engine.Assets;
using Heist.Engine.Logging;

namespace Heist.Engine.Tests.Assets;

public sealed class AssetStoreTests : EngineTest, IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly AssetStore _store;
    private readonly LogCapture _log;

    public AssetStoreTests()
    {
        // File.WriteAllText does not create folders, so levels has to exist before any test writes
        // into it.
        Directory.CreateDirectory(_temp.File("content/levels"));
        _store = new AssetStore(_temp.File("content"));
        // The store is given no logger, yet the tests expect its errors in the world's log.
        _log = new LogCapture(World.Logger);
    }

    public enum Loading
    {
        Bytes,
        Text,
        Registered,
    }

    [Theory]
    [InlineData(Loading.Bytes)]
    [InlineData(Loading.Text)]
    [InlineData(Loading.Registered)]
    public void A_missing_path_answers_none_and_logs_an_error(Loading loading)
    {
        // Registered in every case, so that the typed load fails for the missing file and not for
        // a missing loader.
        _store.RegisterLoader((_, bytes) => new Level(Encoding.UTF8.GetString(bytes)));

        var asset = Load(loading, "levels/none.json");

        Assert.Null(asset);
        Assert.Contains("levels/none.json", Assert.Single(_log.Texts(LogType.Error)), StringComparison.Ordinal);
    }

    /// <summary>
    /// The cases climb out directly, climb out through a real subfolder, reach a sibling whose name
    /// begins with the root's name, which a plain prefix test would let through, and use an
    /// absolute path. The {root} mark is filled in at run time because the temporary path is not
    /// known in an attribute.
    /// </summary>
    [Theory]
    [InlineData("../secret.txt")]
    [InlineData("levels/../../secret.txt")]
    [InlineData("../content-other/secret.txt")]
    [InlineData("{root}/secret.txt")]
    public void A_path_that_leads_outside_the_content_folder_answers_none(string path)
    {
        // The targets really exist, so a null answer comes from the path being refused and not
        // from a missing file.
        File.WriteAllText(_temp.File("secret.txt"), "the combination");
        Directory.CreateDirectory(_temp.File("content-other"));
        File.WriteAllText(_temp.File("content-other/secret.txt"), "the combination");
        path = path.Replace("{root}", _temp.Path, StringComparison.Ordinal);

        Assert.Null(_store.Resolve(path));
        Assert.False(_store.Exists(path));
        Assert.Null(_store.LoadText(path));
        // The three calls above may leave just one error between them.
        Assert.Single(_log.Texts(LogType.Error));
    }

    /// <summary>
    /// The second path contains dots but stays inside the root, so it must still be read. The third
    /// adds spaces and text beyond ASCII.
    /// </summary>
    [Theory]
    [InlineData("levels/map.json", "{\"guards\": 3}")]
    [InlineData("levels/../levels/map.json", "{\"guards\": 3}")]
    [InlineData("levels/Stage 0 - Map 1.json", "Мапа 1 · ✓")]
    public void Text_is_read_as_utf8(string path, string text)
    {
        File.WriteAllText(_temp.File("content/" + path), text, new UTF8Encoding(false));

        Assert.True(_store.Exists(path));
        Assert.Equal(text, _store.LoadText(path));
    }

    [Fact]
    public void A_byte_order_mark_is_not_part_of_the_text()
    {
        // Passing true writes the byte order mark, which LoadText has to strip.
        File.WriteAllText(_temp.File("content/levels/map.json"), "{}", new UTF8Encoding(true));

        Assert.Equal("{}", _store.LoadText("levels/map.json"));
    }

    [Fact]
    public void A_registered_loader_makes_each_asset_once()
    {
        File.WriteAllText(_temp.File("content/levels/map.json"), "vault");
        var calls = new List<string>();
        _store.RegisterLoader((path, bytes) =>
        {
            calls.Add(path);
            return new Level(Encoding.UTF8.GetString(bytes));
        });

        var first = _store.Load<Level>("levels/map.json");
        var second = _store.Load<Level>("levels/map.json");

        Assert.Equal("vault", first?.Name);
        Assert.Same(first, second);
        // One recorded call after two loads shows that the second answer came from the store's
        // cache.
        Assert.Equal(new[] { "levels/map.json" }, calls);
    }

    /// <summary>
    /// Without a loader the type is named; with a loader that throws, the path and the exception's
    /// message are logged too. Both texts contain the name of the Level record, so renaming it
    /// breaks them.
    /// </summary>
    [Theory]
    [InlineData(false, "No loader for Level")]
    [InlineData(true, "Cannot load Level asset levels/map.json: bad header")]
    public void A_typed_load_that_cannot_be_done_answers_none_and_logs_why(bool register, string error)
    {
        File.WriteAllText(_temp.File("content/levels/map.json"), "vault");
        if (register)
        {
            _store.RegisterLoader<Level>((_, _) => throw new InvalidDataException("bad header"));
        }

        Assert.Null(_store.Load<Level>("levels/map.json"));
        Assert.StartsWith(error, Assert.Single(_log.Texts(LogType.Error)), StringComparison.Ordinal);
    }

    // The world goes first, then the content folder it read from.
    void IDisposable.Dispose()
    {
        // The plain name binds to the inherited method, since an explicit interface implementation
        // cannot be called this way, so this does not recurse.
        Dispose();
        _temp.Dispose();
    }

    private object? Load(Loading loading, string path) => loading switch
    {
        Loading.Bytes => _store.LoadBytes(path),
        Loading.Text => _store.LoadText(path),
        _ => _store.Load<Level>(path),
    };

    private sealed record Level(string Name);
}
