using System.Diagnostics;
using Heist.Engine.Audio;
using Heist.Engine.Core;
using Heist.Engine.Hosting;

namespace Heist.SoundGenerator.Commands;

/// <summary>
/// Plays a sound file through the engine's MonoGame backend, stepping a headless world in real
/// time until it has finished. Without an audio device the engine goes silent and says so.
/// </summary>
internal static class PlayCommand
{
    private const float FrameSeconds = 1f / 60f;

    public static int Run(string path, float volume)
    {
        AudioClip clip;
        try
        {
            clip = AudioClipDecoder.Decode(path, File.ReadAllBytes(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Console.Error.WriteLine($"Cannot play {path}: {e.Message}");
            return 1;
        }

        using var host = new HeadlessHost(frameSeconds: FrameSeconds, logToConsole: true);
        using var audio = host.World.Audio;
        audio.UseBackend(new MonoGameAudioBackend());
        var speaker = new GameObject("speaker");
        host.World.Scenes.ActiveScene.Add(speaker);
        var source = speaker.AddComponent(new AudioSource { Clip = clip, Volume = volume });

        source.Play();
        var clock = Stopwatch.StartNew();
        var limit = TimeSpan.FromSeconds(clip.Length + 1f);
        while (source.IsPlaying && clock.Elapsed < limit)
        {
            Thread.Sleep(TimeSpan.FromSeconds(FrameSeconds));
            host.Step();
        }

        Console.WriteLine($"Played {clip} {(audio.IsSilent ? "in silence" : "aloud")}");
        return 0;
    }
}
