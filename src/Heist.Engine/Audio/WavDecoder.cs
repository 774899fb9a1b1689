/*
 * Walks the chunks of a RIFF file until it has a format and samples. Decode checks the signature,
 * steps from chunk to chunk, keeps the format that ReadFormat accepted and returns through
 * ReadSamples at the first data chunk, so whatever follows is not read. Input it cannot use ends
 * in an InvalidDataException.
 */
using System.Buffers.Binary;
using System.Text;

namespace Heist.Engine.Audio;

/// <summary>
/// Reads RIFF/WAVE files of 16-bit PCM, mono or stereo, also in the extensible layout. Unknown
/// chunks are skipped; a chunk size that runs past the end (a writer that never closed its file)
/// is cut to what is there.
/// </summary>
internal static class WavDecoder
{
    private const int PcmFormat = 1;
    private const int ExtensibleFormat = 0xFFFE;

    /// <summary>
    /// The length test comes first so that both tags can be sliced; the RIFF size between them is
    /// not checked.
    /// </summary>
    public static bool Recognises(ReadOnlySpan<byte> bytes) => bytes.Length >= 12 && Tag(bytes, 0) == "RIFF" && Tag(bytes, 8) == "WAVE";

    public static AudioClip Decode(string name, ReadOnlySpan<byte> bytes)
    {
        if (!Recognises(bytes))
        {
            throw new InvalidDataException("not a RIFF/WAVE file");
        }

        WavFormat? format = null;
        var offset = 12;
        // A chunk header takes 8 bytes (id and size); fewer left over at the end are ignored.
        while (offset + 8 <= bytes.Length)
        {
            var id = Tag(bytes, offset);
            // Compared unsigned, so a huge size cannot turn negative. With 1000 bytes and a header
            // at 36, a stated size of 0xFFFFFFFF becomes 956.
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(bytes[(offset + 4)..]), (uint)(bytes.Length - offset - 8));
            var body = bytes.Slice(offset + 8, size);
            if (id == "fmt ")
            {
                format = ReadFormat(body);
            }
            else if (id == "data")
            {
                var valid = format ?? throw new InvalidDataException("data chunk before fmt chunk");
                return ReadSamples(name, body, valid);
            }

            // Chunks start at even offsets, so an odd size is followed by a pad byte: size 5 moves
            // on by 14.
            offset += 8 + size + (size & 1);
        }

        throw new InvalidDataException("no data chunk");
    }

    private static WavFormat ReadFormat(ReadOnlySpan<byte> body)
    {
        if (body.Length < 16)
        {
            throw new InvalidDataException("fmt chunk too short");
        }

        int tag = BinaryPrimitives.ReadUInt16LittleEndian(body);
        // Reading the sub-format needs bytes 24 and 25. A shorter extensible chunk keeps its tag
        // 0xFFFE and is refused below.
        if (tag == ExtensibleFormat && body.Length >= 26)
        {
            // The sub-format GUID starts with the plain format tag.
            tag = BinaryPrimitives.ReadUInt16LittleEndian(body[24..]);
        }

        int channels = BinaryPrimitives.ReadUInt16LittleEndian(body[2..]);
        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
        int bits = BinaryPrimitives.ReadUInt16LittleEndian(body[14..]);
        if (tag != PcmFormat || bits != 16)
        {
            throw new InvalidDataException($"only 16-bit PCM is supported (format {tag}, {bits} bits)");
        }

        if (channels is not (1 or 2))
        {
            throw new InvalidDataException($"only mono and stereo are supported ({channels} channels)");
        }

        if (sampleRate is < AudioClip.MinSampleRate or > AudioClip.MaxSampleRate)
        {
            throw new InvalidDataException($"unsupported sample rate {sampleRate} Hz");
        }

        return new WavFormat(channels, sampleRate);
    }

    private static AudioClip ReadSamples(string name, ReadOnlySpan<byte> body, WavFormat format)
    {
        // Rounds down to whole frames: 10 bytes of stereo give 2 frames, and the last 2 bytes are
        // dropped.
        var frames = body.Length / (2 * format.Channels);
        var samples = new short[frames * format.Channels];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(body[(2 * i)..]);
        }

        return new AudioClip(name, samples, format.Channels, format.SampleRate);
    }

    private static string Tag(ReadOnlySpan<byte> bytes, int offset) => Encoding.ASCII.GetString(bytes.Slice(offset, 4));

    private readonly record struct WavFormat(int Channels, int SampleRate);
}
