namespace Heist.Engine.Audio;

/// <summary>Turns a WAV or OGG file into a clip named after the file; the format is told by its first bytes.</summary>
public static class AudioClipDecoder
{
    /// <exception cref="InvalidDataException">The bytes are not a supported sound file.</exception>
    public static AudioClip Decode(string path, byte[] bytes)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        if (WavDecoder.Recognises(bytes))
        {
            return WavDecoder.Decode(name, bytes);
        }

        if (OggDecoder.Recognises(bytes))
        {
            return OggDecoder.Decode(name, bytes);
        }

        throw new InvalidDataException("neither a WAV nor an OGG file");
    }
}
