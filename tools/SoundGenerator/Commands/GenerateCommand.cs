/*
 * Renders each catalog recipe to a WAV file in the target folder, then deletes the leftovers. The
 * names written in the first loop decide what the second one keeps.
 */
using Heist.Engine.Audio;

namespace Heist.SoundGenerator.Commands;

/// <summary>Writes every sound of the catalog as a WAV file, and removes WAV files the catalog no longer makes.</summary>
internal static class GenerateCommand
{
    public static int Run(string folder)
    {
        Directory.CreateDirectory(folder);
        var made = new HashSet<string>(StringComparer.Ordinal);
        long bytes = 0;
        foreach (var recipe in SoundCatalog.All)
        {
            var file = recipe.Name + ".wav";
            var wav = WavEncoder.Encode(recipe.Render());
            File.WriteAllBytes(Path.Combine(folder, file), wav);
            made.Add(file);
            bytes += wav.Length;
        }

        // Looks only at the top level of the folder. A WAV placed there by hand is deleted too
        // unless a recipe has its name.
        foreach (var stale in Directory.EnumerateFiles(folder, "*.wav").Where(f => !made.Contains(Path.GetFileName(f))))
        {
            File.Delete(stale);
            Console.WriteLine($"Removed {Path.GetFileName(stale)}");
        }

        Console.WriteLine($"Wrote {made.Count} sounds ({bytes / 1024} KiB) to {folder}");
        return 0;
    }
}
