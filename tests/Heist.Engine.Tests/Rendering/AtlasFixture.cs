
/*
 * Writes the given manifests to a sprites folder inside a temporary content root, which lives
 * until the fixture is disposed.
 */
namespace Heist.Engine.Tests.Rendering;

/// <summary>A content folder holding small atlas manifests (no images: the engine never reads them).</summary>
public sealed class AtlasFixture : IDisposable
{
    /// <summary>
    /// Holds one sprite with a border and one without, whose pivot sits at y = 0.
    /// </summary>
    public const string Props = """
        { "atlas": "props.png", "pixelsPerUnit": 100,
          "sprites": {
            "item/Clock": { "x": 0, "y": 0, "w": 100, "h": 50, "pivotX": 0.5, "pivotY": 0 },
            "panel/dark": { "x": 100, "y": 0, "w": 60, "h": 40, "pivotX": 0.5, "pivotY": 0.25, "border": [10, 5, 20, 15] }
          } }
        """;

    /// <summary>
    /// Repeats the name item/Clock from the other manifest, with another rectangle and no pivot.
    /// </summary>
    public const string Icons = """
        { "atlas": "icons.png", "pixelsPerUnit": 50,
          "sprites": {
            "icon/gold": { "x": 4, "y": 8, "w": 32, "h": 32, "pivotX": 0.5, "pivotY": 0.5 },
            "item/Clock": { "x": 40, "y": 8, "w": 32, "h": 32 }
          } }
        """;

    private readonly TempFolder _folder = new();

    public AtlasFixture(params (string Name, string Json)[] manifests)
    {
        // WriteAllText does not create missing folders, so this must come first, even when no
        // manifest is given.
        Directory.CreateDirectory(_folder.File("sprites"));
        foreach (var (name, json) in manifests)
        {
            // Two manifests with the same name would leave only the later one.
            File.WriteAllText(_folder.File($"sprites/{name}"), json);
        }
    }

    public string ContentRoot => _folder.Path;

    public void Dispose() => _folder.Dispose();
}
