/*
 * Generates the atlases into the output folder and, when asked, renders review images from the
 * saved results. A missing icon file ends the run with exit code 1 before anything is written.
 */
using Heist.SpriteGenerator;
using Heist.SpriteGenerator.Atlas;
using Heist.SpriteGenerator.Atlases;
using Heist.SpriteGenerator.Icons;
using Heist.SpriteGenerator.Review;

var options = Options.Parse(args);
if (!File.Exists(options.IconsJson))
{
    Console.Error.WriteLine($"Icon set not found at {options.IconsJson}. Run `npm install` in tools/SpriteGenerator once.");
    return 1;
}

// Stays open until the program ends, so icons can still be loaded while atlases are being built.
using var library = new IconLibrary(options.IconsJson);
var atlases = AtlasCatalog.All(new IconPainter(library));
Directory.CreateDirectory(options.OutputFolder);
var builder = new AtlasBuilder();
foreach (var atlas in atlases)
    builder.Build(atlas, options.OutputFolder);

// Must follow the builds, because the previews read the PNG and JSON files back from the output
// folder.
if (options.SheetFolder is { } sheets)
{
    Directory.CreateDirectory(sheets);
    foreach (var atlas in atlases)
        ContactSheet.Render(options.OutputFolder, atlas.Name, Path.Combine(sheets, atlas.Name + "-sheet.png"));
    FigurePreview.Render(options.OutputFolder, Path.Combine(sheets, "figures.png"));
    ScenePreview.Render(options.OutputFolder, Path.Combine(sheets, "scene.png"));
}
return 0;
