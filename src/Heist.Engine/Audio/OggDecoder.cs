/*
 * Tells Ogg data by its four-byte signature, then pulls float samples out of NVorbis chunk by
 * chunk and joins them into one clip.
 */
using NVorbis;

namespace Heist.Engine.Audio;

/// <summary>Decodes Ogg Vorbis files, mono or stereo, whole into memory.</summary>
internal static class OggDecoder
{
    private const int ChunkSamples = 8192;

    public static bool Recognises(ReadOnlySpan<byte> bytes) => bytes.Length >= 4 && bytes[..4].SequenceEqual("OggS"u8);

    public static AudioClip Decode(string name, byte[] bytes)
    {
        using var reader = new VorbisReader(new MemoryStream(bytes, writable: false), closeOnDispose: true);
        if (reader.Channels is not (1 or 2))
        {
            throw new InvalidDataException($"only mono and stereo are supported ({reader.Channels} channels)");
        }

        var samples = new List<float>();
        // Sized in whole frames: 16384 floats for stereo.
        var chunk = new float[ChunkSamples * reader.Channels];
        int read;
        // A read may fill only part of the chunk, so just that part is copied; zero marks the end.
        while ((read = reader.ReadSamples(chunk, 0, chunk.Length)) > 0)
        {
            samples.AddRange(chunk.AsSpan(0, read));
        }

        // The span views the list's own storage, so the list must not grow while it is in use.
        return AudioClip.FromFloats(name, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(samples), reader.Channels, reader.SampleRate);
    }
}
