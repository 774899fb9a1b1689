using System.Globalization;
using Heist.Engine.Assets;
using Heist.SoundGenerator.Commands;

// soundgen [generate [FOLDER]]      writes the game's sounds (default: content/sounds)
// soundgen play FILE [VOLUME]       plays a WAV or OGG file through the audio device
return args switch
{
    [] or ["generate"] => GenerateCommand.Run(Path.Combine(AssetStore.FindContentRoot(), "sounds")),
    ["generate", var folder] => GenerateCommand.Run(folder),
    ["play", var file] => PlayCommand.Run(file, 1f),
    ["play", var file, var volume] when float.TryParse(volume, CultureInfo.InvariantCulture, out var v) => PlayCommand.Run(file, v),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("Usage: SoundGenerator [generate [FOLDER]] | play FILE [VOLUME]");
    return 2;
}
